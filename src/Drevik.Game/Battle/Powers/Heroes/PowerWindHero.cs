using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The wind hero sends whirlwinds from where it stands towards the enemy.</summary>
public sealed class PowerWindHero(PowerData data) : TimedHeroPower(data)
{
    public const string WindPrefabName = PowerEffects.WindPrefabName;

    protected override void Use(GuyController hero, GuyController target) => Storm(hero, target);

    /// <summary>A whirlwind that starts on the hero and runs towards the target.</summary>
    public static void Storm(GuyController hero, GuyController target) => PowerEffects.Whirlwind(hero, target);
}
