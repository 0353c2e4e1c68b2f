using Drevik.Game.Battle.Units;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Core.Flow;

/// <summary>
/// Times how long the player has left a level alone: no finger on the screen and the camera at rest, so that a crowd still
/// on its way up the channel, with the camera riding along, is not idleness. Past a limit, touches and digging stop until
/// the player carries on, or until the camera moves again, which means the level is under way once more.
/// </summary>
public sealed class IdleTimer : Component
{
    /// <summary>How long the player may stay idle, in seconds of game time.</summary>
    public float maxIdleSeconds = 15f;

    /// <summary>Tells when the camera rig has come to rest; the level camera's own, when none is given.</summary>
    public SleepTimer? cameraContainer;

    private TouchManager? _touches;

    /// <summary>The touch manager saw a finger held in this frame, wherever it came down.</summary>
    private bool _held;

    public static IdleTimer instance { get; private set; } = null!;

    public float timePassed { get; private set; }

    /// <summary>The countdown runs, from the level's start to its final battle.</summary>
    public bool counting { get; private set; }

    /// <summary>A finger is on the screen.</summary>
    public bool touchingScreen { get; private set; }

    public bool HasTimedOut => timePassed > maxIdleSeconds;

    /// <summary>Makes ready for a new level, without starting the countdown.</summary>
    public void Init()
    {
        SetInput(true);
        TimeOutWindow.instance?.Hide();
        counting = false;
    }

    public void StartCountdown()
    {
        SetInput(true);
        RuntimeCircleClipper.SetEnabled(true);
        TimeOutWindow.instance?.Hide();
        (counting, timePassed) = (true, 0f);
    }

    public void StopCountdown()
    {
        TimeOutWindow.instance?.Hide();
        (counting, timePassed) = (false, 0f);
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame() => WatchTouches();

    protected override void OnFrame()
    {
        // Without the touches in sight, a player at work would look idle.
        if (QxGameManager.isSurvival || !counting || !WatchTouches())
            return;

        bool held = _held;
        _held = false;
        if (touchingScreen || held || CameraMoving())
        {
            // The window must not stay over a level that has got going again.
            if (TimeOutWindow.instance is { IsShown: true })
                StartCountdown();
            timePassed = 0f;
            return;
        }

        timePassed += Clock.Delta;
        if (!HasTimedOut || QxGameManager.instance.state != GameState.game)
            return;

        if (AdminSettingsView.view.selfPlayingButton.changed)
        {
            QxGameManager.instance.RestartButtonTapped();
            return;
        }

        SetInput(false);
        RuntimeCircleClipper.SetEnabled(false);
        TimeOutWindow.instance?.Show();
    }

    protected override void OnDestroy()
    {
        if (_touches.OrNull() is not { } touches)
            return;

        touches.OnTouchDown -= OnTouchDown;
        touches.OnTouchUp -= OnTouchUp;
        touches.OnTouch -= OnTouch;
    }

    private bool CameraMoving()
    {
        cameraContainer = cameraContainer.OrNull() ?? CrowdFollow.instance.OrNull()?.Object.Find<SleepTimer>();
        return cameraContainer is { Sleeping: false };
    }

    /// <summary>The touch manager may come after this timer; it is looked for until it is found.</summary>
    private bool WatchTouches()
    {
        if (_touches is not null)
            return true;

        _touches = TouchManager.instance.OrNull();
        if (_touches is null)
            return false;

        _touches.OnTouchDown += OnTouchDown;
        _touches.OnTouchUp += OnTouchUp;
        _touches.OnTouch += OnTouch;
        return true;
    }

    private static void SetInput(bool on) => TouchManager.instance.OrNull()?.Enabled = on;

    private void OnTouchDown() => touchingScreen = true;

    private void OnTouchUp() => touchingScreen = false;

    private void OnTouch() => _held = true;
}
