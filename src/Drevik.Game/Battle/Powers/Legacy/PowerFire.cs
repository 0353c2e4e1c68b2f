using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>A friend that meets an enemy sets its weapon alight.</summary>
public sealed class PowerFire(PowerData data) : ContactPower(data)
{
    public const string firePrefabName = PowerEffects.FirePrefabName;

    protected override void Use(GuyController goodGuy, GuyController badGuy)
    {
        if (PowerEffects.Fire(goodGuy, 2f, 10, 1f) is not null)
            guysWithPower?.Add(goodGuy);
    }
}
