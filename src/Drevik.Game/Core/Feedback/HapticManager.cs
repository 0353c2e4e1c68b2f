/*
 * Keeps the latest request in a single pending slot, filled by Vibrate, and plays it from OnFrame
 * once more than hapticMinTime has passed since the last one.
 */
namespace Drevik.Game.Core.Feedback;

/// <summary>Thins a burst of requests down to one haptic per interval: the last one asked for.</summary>
[RunOrder(-100)]
public sealed class HapticManager : Component
{
    /// <summary>Every touch that it sees begin gives a tap.</summary>
    public TouchManager? _input;

    private float lastVibrationTime;
    private HapticPreset? _pending;

    public static HapticManager instance { get; private set; } = null!;

    public static void CleanUp() => Haptics.Stop();

    public static void AddAndroidPermission() => Haptics.Buzz();

    public void Vibrate() => Vibrate(HapticPreset.MediumImpact);

    public void Vibrate(HapticPreset hapticType)
    {
        if (!QxGameManager.isSurvival || QxGameManager.gameGlobalsRemoteTune.hapticInSurvival)
            _pending = hapticType;
    }

    protected override void OnWake()
    {
        instance = this;
        lastVibrationTime = Clock.Time;
        // Removed first, so that waking twice does not subscribe twice.
        _input?.OnTouchDown -= Vibrate;
        _input?.OnTouchDown += Vibrate;
    }

    protected override void OnFrame()
    {
        // With an interval of 0.1 and a last play at 2.0, requests at 2.03 and 2.07 leave only the
        // second, played after 2.1.
        if (_pending is not { } hapticType || Clock.Time <= lastVibrationTime + QxGameManager.gameGlobalsRemoteTune.hapticMinTime)
            return;

        (lastVibrationTime, _pending) = (Clock.Time, null);
        // With haptics off, the request is still used up and the interval restarts.
        if (FeedbackManager.HapticsEnabled)
            Haptics.Play(hapticType);
    }

    protected override void OnDestroy() => _input?.OnTouchDown -= Vibrate;
}
