/*
 * Holds layer indices, not mask bits: Guy is 10, while its bit in a mask would be 1 << 10. Being
 * constants, they can serve in patterns, as in Trigger2DListener.
 */
namespace Drevik.Foundation.Toolbox;

/// <summary>The game's physics layers.</summary>
public static class LayerNumber
{
    public const int Default = 0;
    public const int Interactable = 9;
    public const int Guy = 10;
    public const int Map = 11;
    public const int Grass = 12;
    public const int Upgrades = 13;
    public const int BadGuy = 14;
    public const int Gem = 15;
    public const int ObstacleFloor1 = 16;
    public const int ObstacleFloor2 = 17;
    public const int GuyFloor1 = 18;
    public const int GuyFloor2 = 19;
    public const int Hidden = 20;
}
