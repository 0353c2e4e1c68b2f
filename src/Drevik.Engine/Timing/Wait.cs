namespace Drevik.Engine.Timing;

/// <summary>Something a routine yields to pause. A subclass waits on a condition; the timed waits can be kept and reused.</summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame's destruction and layout, just before it is drawn.</summary>
    public static readonly Wait EndOfFrame = new Moment(RoutinePhase.EndOfFrame);

    /// <summary>Resumes after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new Moment(RoutinePhase.PhysicsStep);

    /// <summary>Asked when the wait is yielded and then once a frame.</summary>
    public abstract bool KeepWaiting { get; }

    /// <summary>Game time; even 0 waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new Span(seconds, unscaled: false);

    /// <summary>Real time; even 0 waits for the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new Span(seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    internal sealed class Moment(RoutinePhase phase) : Wait
    {
        public RoutinePhase Phase => phase;

        public override bool KeepWaiting => false;
    }

    internal sealed class Span(float seconds, bool unscaled) : Wait
    {
        public override bool KeepWaiting => false;

        public Deadline FromNow() => new(seconds, unscaled);
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool KeepWaiting => !condition();
    }
}
