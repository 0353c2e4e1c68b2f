namespace Drevik.Engine.Timing;

/// <summary>Game time, real time and the date. Durations are in seconds and hold still for a whole frame.</summary>
public static class Clock
{
    private static double _unsimulated;
    private static float _frameDelta;

    static Clock() => Reset();

    /// <summary>Game time since the start; it follows <see cref="Scale"/>.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Game time since the last frame or, inside a physics step, the length of that step.</summary>
    public static float Delta => InPhysicsStep ? FixedStep : _frameDelta;

    public static float UnscaledTime => (float)RealTime;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Real time since the start.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The speed of game time from the next frame on; 0 freezes it, and the physics with it.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); }

    public static int FrameCount { get; private set; }

    /// <summary>The length of a physics step.</summary>
    public static float FixedStep { get; set; }

    /// <summary>The most game time that one frame may take, so that a hitch slows the game rather than skips it.</summary>
    public static float MaxDelta { get; set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(_unsimulated / FixedStep));

    public static DateTime UtcNow => Runtime.Host.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Host.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static double ExactTime { get; private set; }

    internal static void Advance(double realDelta)
    {
        FrameCount++;
        RealTime += realDelta;
        UnscaledDelta = (float)realDelta;
        _frameDelta = MathF.Min(UnscaledDelta, MaxDelta) * Scale;
        ExactTime += _frameDelta;
        _unsimulated += _frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the steps when there is none.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _unsimulated >= FixedStep;
        if (InPhysicsStep)
            _unsimulated -= FixedStep;
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        ExactTime = RealTime = _unsimulated = 0;
        _frameDelta = UnscaledDelta = 0f;
        FrameCount = 0;
        Scale = 1f;
        FixedStep = 0.02f;
        MaxDelta = 0.1f;
    }
}
