using System.Diagnostics;

namespace Drevik.Desktop;

/// <summary>Times frames, and holds them to a rate where waiting for the monitor does not.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last frame began.</summary>
    public double BeginFrame()
    {
        double previous = _frameStart;
        _frameStart = Now;
        return _frameStart - previous;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Oversleeping is made up for by the next frame, but a long stall is not raced after.
        double period = 1.0 / framesPerSecond;
        _due = Math.Max(_due + period, Now - period);
        if (_due - Now is var early and > 0.0)
            Thread.Sleep(TimeSpan.FromSeconds(early));
    }
}
