/*
 * Keeps two lists and serves each in start order: routines, resumed at a given phase, and delayed
 * calls, run once their deadline has passed. Code running from a pass can start or cancel entries,
 * so both passes leave finished ones in place and sweep them at the end.
 */
namespace Drevik.Engine.Timing;

/// <summary>Holds the running routines and the delayed calls, and serves both in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> _routines = [];
    private static readonly List<DelayedCall> _calls = [];

    public static void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(RoutinePhase.Frame);
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is read once, so a routine started during this pass, which Start has already
        // resumed, is not resumed again by it.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(phase);
        _routines.RemoveAll(routine => !routine.IsRunning);
    }

    public static void CallLater(Entity owner, Action callback, float seconds) =>
        _calls.Add(new DelayedCall(owner, callback, new Deadline(seconds, unscaled: false)));

    /// <param name="callback">The method whose calls are cancelled, or null for all.</param>
    public static void CancelCalls(Entity owner, Action? callback)
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            // Blanking instead of removing keeps the indices steady when a callback cancels calls
            // while RunDueCalls is looping.
            if (_calls[i].Owner == owner && (callback is null || callback == _calls[i].Callback))
                _calls[i] = default;
        }
    }

    public static void RunDueCalls()
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!call.Owner.Exists() || !call.Due.HasPassed)
                continue;

            _calls[i] = default;
            EngineLog.Guard(call.Callback, call.Owner);
        }

        _calls.RemoveAll(call => !call.Owner.Exists());
    }

    public static void Reset()
    {
        _routines.Clear();
        _calls.Clear();
    }

    private readonly record struct DelayedCall(Entity? Owner, Action Callback, Deadline Due);
}
