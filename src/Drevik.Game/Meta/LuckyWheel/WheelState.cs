namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>What the next spin of the wheel costs, and so what it multiplies.</summary>
public enum WheelState
{
    Free = 0,

    /// <summary>A video, for twice the prize.</summary>
    RV = 1,

    /// <summary>Another video, for three times the prize.</summary>
    RVMore = 2,
}
