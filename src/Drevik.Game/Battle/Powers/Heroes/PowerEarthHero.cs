/*
 * Turns each timed use of the base tick into a boulder rolled at its random pick.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The earth hero rolls boulders at the enemy.</summary>
public sealed class PowerEarthHero(PowerData data) : TimedHeroPower(data)
{
    public const string BoulderPrefabName = PowerEffects.BoulderPrefabName;
    public const string EarthEffectPrefabName = PowerEffects.EarthEffectPrefabName;

    /// <summary>
    /// The boulder starts halfway between the two.
    /// </summary>
    protected override void Use(GuyController hero, GuyController target) => PowerEffects.Boulder(hero, target);
}
