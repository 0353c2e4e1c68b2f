using System.Collections.Concurrent;

namespace Drevik.Engine.Timing;

/// <summary>Brings awaited work back to the thread that runs the frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static MainThread _instance = new();
    private static SynchronizationContext? _displaced;

    private readonly ConcurrentQueue<Action> _posted = new();

    private MainThread()
    {
    }

    public static bool IsCurrent => Current == _instance;

    /// <summary>Runs the action during a coming frame. Safe from any thread.</summary>
    public static void Post(Action action) => _instance._posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    /// <summary>Each run has a context of its own, so that work left over from one never lands in the next.</summary>
    internal static void Claim()
    {
        _displaced = Current;
        SetSynchronizationContext(_instance = new MainThread());
    }

    internal static void Release() => SetSynchronizationContext(_displaced);

    internal static void Enter() => SetSynchronizationContext(_instance);

    /// <summary>What these actions post in turn waits for the next frame.</summary>
    internal static void RunPosted()
    {
        for (int left = _instance._posted.Count; left > 0 && _instance._posted.TryDequeue(out var action); left--)
            EngineLog.Guard(action);
    }
}
