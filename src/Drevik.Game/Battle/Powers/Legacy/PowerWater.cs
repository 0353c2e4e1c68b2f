using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>Rain falls over the enemy at the start of a battle, and now and then an enemy changes sides.</summary>
public sealed class PowerWater(PowerData data) : TimedPower(data)
{
    public const string WaterPrefabName = PowerEffects.WaterPrefabName;

    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        PowerEffects.Rain(enemies);
    }

    protected override void Use(GuyController target) => target.Convert();
}
