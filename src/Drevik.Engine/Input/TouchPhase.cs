namespace Drevik.Engine.Input;

/// <summary>What a touch did this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away without a release, as when the window loses focus.</summary>
    Cancelled,
}
