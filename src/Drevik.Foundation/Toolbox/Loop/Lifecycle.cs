namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Hooks into the frame for objects that are not components. A subscriber that fails does not stop the others.</summary>
public static class Lifecycle
{
    private static long _lastTime;

    static Lifecycle()
    {
        ModifyPlayerLoop();
        Runtime.Stopped += () =>
        {
            OnUpdate = OnSecondPassed = OnNextFrame = null;
            _lastTime = 0;
            ModifyPlayerLoop();
        };

        // The first subscriber may come long after the start.
        _lastTime = (long)Clock.RealTime;
    }

    /// <summary>Raised every frame, after the frame hooks of all components.</summary>
    public static event Action? OnUpdate;

    /// <summary>Raised once in each frame in which the whole second of real time changes.</summary>
    public static event Action? OnSecondPassed;

    /// <summary>Raised and emptied before the next frame hooks of any component.</summary>
    public static event Action? OnNextFrame;

    private static void ModifyPlayerLoop()
    {
        FrameLoop.ClockAdvanced += SecondPassed;
        FrameLoop.BeforeUpdates += DelayedFrame;
        FrameLoop.AfterUpdates += Update;
    }

    private static void SecondPassed()
    {
        long seconds = (long)Clock.RealTime;
        if (seconds != _lastTime)
            OnSecondPassed.SafeInvoke();
        _lastTime = seconds;
    }

    private static void DelayedFrame() => Interlocked.Exchange(ref OnNextFrame, null).SafeInvoke();

    private static void Update() => OnUpdate.SafeInvoke();
}
