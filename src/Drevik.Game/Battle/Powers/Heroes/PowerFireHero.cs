using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The fire hero's weapon flares at each battle's start, wider and hotter than a legacy flame.</summary>
public sealed class PowerFireHero(PowerData data) : PowerHero(data)
{
    public const string FirePrefabName = PowerEffects.FirePrefabName;

    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        float multiplier = CurrentDamageMultiplier;
        if (HeroInPlay)
            PowerEffects.Fire(CurrentHero!, 3f, (int)MathF.Floor(multiplier), multiplier);
    }
}
