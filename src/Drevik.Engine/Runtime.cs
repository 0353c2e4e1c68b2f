namespace Drevik.Engine;

/// <summary>Starts and stops the engine. All its state is static, so a process runs one game at a time.</summary>
public static class Runtime
{
    /// <summary>Raised as the engine stops, once every object is gone. Static systems subscribe once, to reset themselves.</summary>
    public static event Action? Stopped;

    public static Host Host { get; private set; } = new();

    public static bool IsRunning { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Frames a second that the host should aim for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Makes the calling thread the main thread and opens an empty scene.</summary>
    /// <exception cref="DataFolderException">The saved game in the host's data folder cannot be opened.</exception>
    public static void Start(Host host)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running.");

        Preferences.Open(host.DataFolder);
        Host = host;
        HasFocus = true;
        Dice.Reset(host.Seed);
        Clock.Reset();
        MainThread.Claim();
        IsRunning = true;
    }

    /// <summary>Losing focus is the application's pause.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        if (!focused)
            Pointer.Cancel();

        foreach (var component in SceneLoader.FindAll<Component>())
            component.Call(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Tells every component that the application quits, destroys all objects and resets every system.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        foreach (var component in SceneLoader.FindAll<Component>(includeInactive: true))
            component.Call(Hook.Quit);

        SceneLoader.Reset();
        Lifetime.Reset();
        Scheduler.Reset();
        FrameLoop.Reset();
        Assets.Reset();
        Stopped?.Invoke();
        Preferences.Close();
        MainThread.Release();
        EngineLog.Reset();
        IsRunning = false;
    }
}
