using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>A friend that meets an enemy sends a whirlwind through the enemy's ranks.</summary>
public sealed class PowerWind(PowerData data) : ContactPower(data)
{
    protected override void Use(GuyController goodGuy, GuyController badGuy)
    {
        PowerEffects.Whirlwind(goodGuy, badGuy);
        guysWithPower?.Add(goodGuy);
    }
}
