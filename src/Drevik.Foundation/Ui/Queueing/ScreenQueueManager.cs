namespace Drevik.Foundation.Ui.Queueing;

/// <summary>Runs tasks one after another by priority; those of equal priority in the order they came.</summary>
public sealed class ScreenQueueManager
{
    /// <summary>Milliseconds that an idle queue waits, so that tasks queued together are sorted first.</summary>
    public const int ExecutionDelay = 3;

    private readonly List<IQueueableTask> _queue = [];
    private bool _inProgress;

    public void AddToQueue(IQueueableTask task)
    {
        _queue.Insert(_queue.FindLastIndex(queued => queued.Priority <= task.Priority) + 1, task);
        if (!_inProgress && _queue.Count == 1)
            StartSoon().Forget();
    }

    private async Task StartSoon()
    {
        await Await.RealSeconds(ExecutionDelay / 1000f);
        Next(null);
    }

    private void Next(IQueueableTask? completed)
    {
        completed?.OnComplete -= Next;
        _inProgress = _queue.Count > 0;
        if (!_inProgress)
            return;

        var task = _queue[0];
        _queue.RemoveAt(0);
        task.OnComplete += Next;
        task.Execute();
    }
}
