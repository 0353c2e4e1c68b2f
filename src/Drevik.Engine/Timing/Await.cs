namespace Drevik.Engine.Timing;

/// <summary>Waits for async methods, timed by frames. A cancellation is noticed on the next frame.</summary>
public static class Await
{
    public static Task NextFrame(CancellationToken cancellation = default) => RealSeconds(0f, cancellation);

    /// <inheritdoc cref="Wait.Seconds"/>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Passing(new Deadline(seconds, unscaled: false), cancellation);

    /// <inheritdoc cref="Wait.RealSeconds"/>
    public static Task RealSeconds(float seconds, CancellationToken cancellation = default) =>
        Passing(new Deadline(seconds, unscaled: true), cancellation);

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        For(Wait.Until(() => cancellation.IsCancellationRequested || condition()), cancellation);

    /// <summary>Awaits anything that a routine could yield.</summary>
    public static Task For(Wait wait, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        Scheduler.Start(new Routine(Steps(), owner: null));
        return completion.Task;

        IEnumerator Steps()
        {
            yield return wait;
            if (cancellation.IsCancellationRequested)
                completion.SetCanceled(cancellation);
            else
                completion.SetResult();
        }
    }

    /// <summary>Lets a task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is one of the ways such a task is meant to end.
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private static Task Passing(Deadline deadline, CancellationToken cancellation) => Until(() => deadline.HasPassed, cancellation);
}
