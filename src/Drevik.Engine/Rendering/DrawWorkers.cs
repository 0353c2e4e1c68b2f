using System.Runtime.ExceptionServices;

namespace Drevik.Engine.Rendering;

/// <summary>
/// A few threads that help fill a view with a crowd's figures. The work comes in numbered shares; the calling thread takes
/// shares too, and the call returns once every share is done, so that a helper the machine is slow to wake costs nothing but
/// its help. Between frames the helpers sleep.
/// </summary>
internal sealed class DrawWorkers
{
    private readonly SemaphoreSlim _wake = new(0);
    private Job? _current;

    private DrawWorkers(int helpers)
    {
        Helpers = helpers;
        for (int i = 0; i < helpers; i++)
            new Thread(Serve) { IsBackground = true, Name = "Draw helper" }.Start();
    }

    /// <summary>Up to three helpers, and none on a machine of one or two processors.</summary>
    public static DrawWorkers Shared => field ??= new DrawWorkers(Environment.ProcessorCount > 2 ? Math.Min(Environment.ProcessorCount - 1, 3) : 0);

    public int Helpers { get; }

    /// <summary>Does every share, each once, on this thread and the helpers; the first failure of any is thrown here.</summary>
    public void Run(int shares, Action<int> work)
    {
        var job = new Job(work, shares);
        Volatile.Write(ref _current, job);
        if (shares > 1 && Helpers > 0)
            _wake.Release(Math.Min(Helpers, shares - 1));
        job.Take();
        job.AwaitOthers();
        Volatile.Write(ref _current, null);
        if (job.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    private void Serve()
    {
        while (true)
        {
            _wake.Wait();
            Volatile.Read(ref _current)?.Take();
        }
    }

    /// <summary>One call's shares. A helper woken late finds them all taken, or joins a later call, which has its own.</summary>
    private sealed class Job(Action<int> work, int shares)
    {
        private readonly int _shares = shares;
        private int _next;
        private int _unfinished = shares;
        private Exception? _failure;

        public Exception? Failure => _failure;

        public void Take()
        {
            for (int share; (share = Interlocked.Increment(ref _next) - 1) < _shares;)
            {
                try
                {
                    work(share);
                }
                catch (Exception failure)
                {
                    Interlocked.CompareExchange(ref _failure, failure, null);
                }
                finally
                {
                    Interlocked.Decrement(ref _unfinished);
                }
            }
        }

        /// <summary>Waits for the shares that helpers are still doing; each is a small part of a frame.</summary>
        public void AwaitOthers()
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref _unfinished) > 0)
                spin.SpinOnce(sleep1Threshold: -1);
        }
    }
}
