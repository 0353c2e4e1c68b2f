namespace Drevik.Foundation.Ui.Queueing;

/// <summary>Something that takes its turn in a <see cref="ScreenQueueManager"/>.</summary>
public interface IQueueableTask
{
    event Action<IQueueableTask>? OnComplete;

    /// <summary>The lowest value runs first.</summary>
    int Priority { get; }

    void Execute();
}
