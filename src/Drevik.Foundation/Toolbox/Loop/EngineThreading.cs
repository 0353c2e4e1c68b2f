namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Tells the main thread from the others, and schedules tasks on it.</summary>
public static class EngineThreading
{
    private static TaskFactory? _mainThreadTaskFactory;

    static EngineThreading() => Runtime.Stopped += () => _mainThreadTaskFactory = null;

    public static bool IsMainThread => MainThread.IsCurrent;

    public static bool IsPlaying => Runtime.IsRunning;

    /// <summary>Other threads can use it once the main thread has called <see cref="Touch"/>.</summary>
    public static TaskFactory MainThreadTaskFactory => _mainThreadTaskFactory ??= IsMainThread
        ? new TaskFactory(TaskScheduler.FromCurrentSynchronizationContext())
        : throw new InvalidOperationException($"The main thread has not called {nameof(Touch)} yet.");

    public static void Touch() => _ = MainThreadTaskFactory;
}
