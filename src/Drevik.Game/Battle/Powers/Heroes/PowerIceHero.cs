/*
 * Spends each timed use on an enemy not yet frozen, since targeting skips frozen ones.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>The ice hero freezes enemies.</summary>
public sealed class PowerIceHero(PowerData data) : TimedHeroPower(data)
{
    protected override void Use(GuyController hero, GuyController target) => PowerEffects.Freeze(target);
}
