using Drevik.Game.Castle.Attacks;

namespace Drevik.Content.Castle;

/// <summary>How often the village is attacked while the player is away, and what its repairs cost.</summary>
internal sealed class CastleTuning : IContentPack
{
    private const string VillageAttacksPath = "Tuning/VillageAttacks";

    public static VillageAttackSettings VillageAttacks => Assets.Load<VillageAttackSettings>(VillageAttacksPath);

    public void Register(ContentRegistry content) => content.Asset(VillageAttacksPath, () => new VillageAttackSettings
    {
        // Three to six hours between raiders, and never more than a handful reported at once.
        AttackCooldownSeconds = (3 * 3600, 6 * 3600),
        MaxAttacks = 4,
        BuildingRepairSettings =
        [
            new(BuildingType.Townhall, new(60f, 1.3f), Currencies.Coin),
            new(BuildingType.DefenseWall, new(30f, 1.3f), Currencies.Coin),
            new(BuildingType.CoinMine, new(25f, 1.3f), Currencies.Coin),
            new(BuildingType.GemMine, new(30f, 1.3f), Currencies.Coin),
            new(BuildingType.UnitBarrack, new(25f, 1.3f), Currencies.Coin),
        ],
        ShieldedOpponentProbability = [0.45f, 0.35f, 0.2f],
        FirstOpponentsCountWithoutShields = 2,
        ThreeStarShieldProbability = 1f,
        ZeroStarShieldProbability = 1f,
        MaxShieldedOpponentsPerSession = 1,
        ShieldedOpponentCooldown = 1,
    });
}
