namespace Drevik.Engine.Timing;

/// <summary>
/// An iterator that is run a step at a time. It may yield null for the next frame, a <see cref="Wait"/>, a task, another
/// routine, or an iterator to run inside it.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _steps = new(1);
    private readonly Component? _owner;
    private RoutinePhase _phase;
    private Deadline _deadline;
    private object? _awaited;
    private Routine? _follower;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _steps.Push(steps);
        _owner = owner;
    }

    /// <summary>False once it has ended, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    private bool IsBlocked => _awaited is Wait { KeepWaiting: true } or Task { IsCompleted: false };

    public void Stop()
    {
        IsRunning = false;
        _owner?.Forget(this);
    }

    internal void Resume(RoutinePhase phase)
    {
        try
        {
            while (IsRunning && _phase == phase && _deadline.HasPassed && !IsBlocked && Step())
                phase = RoutinePhase.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception, _owner);
        }
    }

    /// <summary>Runs to the next yield, and says whether what was yielded may be over at once.</summary>
    private bool Step()
    {
        if (_awaited is Task { IsFaulted: true } failed)
            failed.GetAwaiter().GetResult();

        (_phase, _deadline, _awaited) = (RoutinePhase.Frame, default, null);
        var current = _steps.Peek();
        if (current.MoveNext())
            return Yield(current.Current);

        _steps.Pop();
        if (_steps.Count > 0)
            return true;

        Stop();
        if (_follower?._awaited == this)
            _follower.Resume(RoutinePhase.Frame);
        return false;
    }

    private bool Yield(object? yielded)
    {
        switch (yielded)
        {
            case null:
                _deadline = new Deadline(0f, unscaled: true);
                return false;
            case Span span:
                _deadline = span.FromNow();
                return false;
            case Moment moment:
                _phase = moment.Phase;
                return false;
            case IEnumerator inner:
                _steps.Push(inner);
                return true;
            case Wait or Task:
                _awaited = yielded;
                (yielded as Routine)?._follower = this;
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }
}
