using System.Collections.Concurrent;

// The engine's state is static, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Drevik.Engine.Tests.Support;

/// <summary>A test with a fresh, empty engine. It fails on any logged error that it did not ask for.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly ConcurrentQueue<LogEntry> _errors = new();

    protected EngineTest() => Start(new Host { WallClock = WallClock, Seed = 1 });

    protected ManualClock WallClock { get; } = new();

    /// <summary>Everything that was logged, errors included.</summary>
    protected ConcurrentQueue<LogEntry> Logged { get; } = new();

    public virtual void Dispose()
    {
        Runtime.Stop();
        GC.SuppressFinalize(this);
        Assert.True(_errors.IsEmpty, string.Join('\n', _errors));
    }

    /// <summary>Stops the engine and starts it again, on another host if one is given.</summary>
    protected void Restart(Host? host = null)
    {
        Runtime.Stop();
        Start(host ?? Runtime.Host);
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameLoop.Run(FrameTime);
        }
    }

    protected void RunSeconds(float seconds) => RunFrames(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, giving other threads time to answer.</summary>
    protected void RunUntil(Func<bool> condition, int maxFrames = 20_000)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < maxFrames, "The condition never came true.");
            RunFrames();
            Thread.Sleep(1);
        }
    }

    /// <summary>Requires that the oldest error not yet accounted for contains the text.</summary>
    protected void ExpectError(string text)
    {
        Assert.True(_errors.TryDequeue(out var error), $"No error was logged; expected \"{text}\".");
        Assert.Contains(text, error.Message);
    }

    private void Start(Host host)
    {
        EngineLog.Written += entry =>
        {
            Logged.Enqueue(entry);
            if (entry.Severity == LogSeverity.Error && entry.Message != DeviceInfo.LowMemoryReport)
                _errors.Enqueue(entry);
        };
        Runtime.Start(host);
    }
}
