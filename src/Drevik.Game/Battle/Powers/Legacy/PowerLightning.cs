using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>Strikes a random enemy now and then: an ordinary one dies, a boss loses a twentieth of its health.</summary>
public sealed class PowerLightning(PowerData data) : TimedPower(data)
{
    protected override void Use(GuyController target) => PowerEffects.Lightning(target, 0.05f);
}
