/*
 * Keeps the times of the last interstitial and video and the games finished since, and weighs them
 * in IsDue.
 */
namespace Drevik.Game.Core.Sdk;

/// <summary>Decides whether an interstitial is due. Delays are seconds of real time.</summary>
internal sealed class InterstitialPacing
{
    private double? _lastInterstitial;
    private double _lastVideo = double.NegativeInfinity;
    private int _games;

    public int FirstDelay { get; set; }

    public int Interval { get; set; }

    public int MaxGames { get; set; }

    public int DelayAfterVideo { get; set; }

    /// <summary>
    /// The pause after a video applies in both cases. A later interstitial needs just one of its
    /// two limits: with Interval 60 and MaxGames 3, a third finished game makes it due after 20
    /// seconds.
    /// </summary>
    public bool IsDue => Clock.RealTime - _lastVideo >= DelayAfterVideo && (_lastInterstitial is { } last
        ? Clock.RealTime - last >= Interval || _games >= MaxGames
        : Clock.RealTime >= FirstDelay);

    public void InterstitialShown() => (_lastInterstitial, _games) = (Clock.RealTime, 0);

    public void VideoShown() => _lastVideo = Clock.RealTime;

    public void GameFinished() => _games++;
}
