namespace Drevik.Game.Castle.Commands;

/// <summary>One step that the home plays when it is entered, such as flying the stars just earned to their counter.</summary>
public abstract class Command
{
    /// <summary>Whether the step leaves the queue after a run, done or not.</summary>
    public abstract bool CanBeRemoved { get; }

    /// <summary>Whether the step runs now; one that cannot waits for a later run.</summary>
    public abstract bool CanExecute { get; }

    public abstract Task Execute(CancellationToken cancellation);
}
