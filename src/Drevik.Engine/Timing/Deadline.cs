namespace Drevik.Engine.Timing;

/// <summary>A moment some seconds from now, and never in this frame. The default one has already passed.</summary>
internal readonly struct Deadline(float seconds, bool unscaled)
{
    /// <summary>Keeps sixty frames of a sixtieth from falling just short of a second.</summary>
    private const double Slack = 1e-6;

    private readonly int _frame = Clock.FrameCount + 1;
    private readonly double _time = (unscaled ? Clock.RealTime : Clock.ExactTime) + seconds - Slack;

    public bool HasPassed => Clock.FrameCount >= _frame && (unscaled ? Clock.RealTime : Clock.ExactTime) >= _time;
}
