using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The water hero brings rain at the start of a battle and turns enemies into friends.</summary>
public sealed class PowerWaterHero(PowerData data) : TimedHeroPower(data)
{
    public const string WaterPrefabName = PowerEffects.WaterPrefabName;

    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        Rain();
    }

    public void Rain()
    {
        if (HeroInPlay)
            PowerEffects.Rain(enemies);
    }

    protected override void Use(GuyController hero, GuyController target) => target.Convert();
}
