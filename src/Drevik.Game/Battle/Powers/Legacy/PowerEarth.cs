using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>A friend that meets an enemy rolls a boulder at it.</summary>
public sealed class PowerEarth(PowerData data) : ContactPower(data)
{
    protected override void Use(GuyController goodGuy, GuyController badGuy) => PowerEffects.Boulder(goodGuy, badGuy);
}
