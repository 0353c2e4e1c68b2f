using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>Freezes a random enemy now and then.</summary>
public sealed class PowerIce(PowerData data) : TimedPower(data)
{
    protected override void Use(GuyController target) => PowerEffects.Freeze(target);
}
