using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The lightning hero strikes after a first wait; against a boss each strike grows with the hero's level.</summary>
public sealed class PowerLightningHero(PowerData data) : TimedHeroPower(data)
{
    public const string LightningPrefabName = PowerEffects.LightningPrefabName;

    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        nextTick = Clock.Time + powerData.coolDown;
    }

    protected override void Use(GuyController hero, GuyController target) =>
        PowerEffects.Lightning(target, CurrentDamageMultiplier * 0.05f);
}
