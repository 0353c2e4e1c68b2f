using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The wind hero sends whirlwinds from where it stands towards the enemy.</summary>
public sealed class PowerWindHero(PowerData data) : TimedHeroPower(data)
{
    public const string WindPrefabName = PowerEffects.WindPrefabName;

    protected override void Use(GuyController hero, GuyController target) => PowerEffects.Whirlwind(hero, target);
}
