namespace Drevik.Game.Castle.Attacks;

/// <summary>How often the village is attacked, what a repair costs, and how often raided villages carry shields.</summary>
public sealed class VillageAttackSettings : Asset
{
    /// <summary>Bounds of the seconds between two attacks; the upper bound is never drawn.</summary>
    public (int Min, int Max) AttackCooldownSeconds { get; init; } = (3600, 7200);

    /// <summary>The most attacks that one check reports.</summary>
    public int MaxAttacks { get; init; } = 5;

    public IReadOnlyList<BuildingRepairCost> BuildingRepairSettings { get; init; } = [];

    /// <summary>Weights of 0, 1, 2, ... shielded buildings in a raided village.</summary>
    public IReadOnlyList<float> ShieldedOpponentProbability { get; init; } = [1f];

    public int FirstOpponentsCountWithoutShields { get; init; } = 2;

    public float ThreeStarShieldProbability { get; init; } = 1f;

    public float ZeroStarShieldProbability { get; init; } = 1f;

    public int MaxShieldedOpponentsPerSession { get; init; } = 1;

    public int ShieldedOpponentCooldown { get; init; } = 1;

    public BuildingRepairCost? GetRepairCost(BuildingData building)
    {
        foreach (var cost in BuildingRepairSettings)
        {
            if (cost.BuildingType == building.Type)
                return cost;
        }

        return null;
    }

    /// <summary>How many of the next raided village's buildings carry a shield.</summary>
    public int NextOpponentShieldCount => PickShieldCount(Dice.Value);

    internal int PickShieldCount(float draw)
    {
        for (int i = 0; i < ShieldedOpponentProbability.Count; i++)
        {
            float weight = ShieldedOpponentProbability[i];
            if (draw < weight)
                return i;
            draw -= weight;
        }

        return 0;
    }
}
