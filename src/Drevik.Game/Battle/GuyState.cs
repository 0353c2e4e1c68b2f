namespace Drevik.Game.Battle;

/// <summary>What a unit is doing, which decides how it pushes itself. The numbers are compared as they stand.</summary>
public enum GuyState
{
    Running = 0,
    RunningToTargetGuy = 1,
    RunningToTargetPos = 2,
    Climbing = 3,
    Dead = 4,
    Aiming = 5,

    /// <summary>Something outside the unit steers its force.</summary>
    Custom = 6,
}
