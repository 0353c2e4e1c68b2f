using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>The home's way to the wheel: a badge while a free spin is due, else the time until the next one.</summary>
public sealed class LuckyWheelWidget : Component
{
    public const string TutorialKey = "lucky_wheel_tutorial";
    public const float TIMER_UPDATE_INTERVAL = 60f;

    internal Button Button = null!;
    internal SceneObject Notification = null!;
    internal Label Timer = null!;
    internal SceneObject LoadingDock = null!;
    internal SceneObject root = null!;
    internal SceneObject tutorialShadow = null!;
    internal SceneObject tutorialHint = null!;
    internal UiCanvas tutorialCanvas = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly LuckyWheelManager _manager = null!;

    private float lastTimerUpdateTime = -60f;
    private bool? _wasFree;

    /// <summary>Set once the widget has been tapped: its first-use highlight is then over.</summary>
    public static bool TutorialShown
    {
        get => OnceFlag.Get(TutorialKey);
        set => OnceFlag.Set(TutorialKey, value);
    }

    protected override void OnWake()
    {
        Timer.Text = "";
        LoadingDock.SetActive(false);
        Button.Interactable = true;
        Button.Clicked += OnButtonClicked;
    }

    protected override void OnFirstFrame()
    {
        if (!LuckyWheelManager.FeatureEnabled)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        root.SetActive(LuckyWheelManager.FeatureUnlocked);
        lastTimerUpdateTime = -60f;
        UpdateTutor();
    }

    protected override void OnFrame()
    {
        if (_manager is null)
            return;
        var free = _manager.IsFreeSpinAvailable;
        if (Clock.Time >= lastTimerUpdateTime + TIMER_UPDATE_INTERVAL || free != _wasFree)
            UpdateTimerLeft();
        _wasFree = free;
        Notification.SetActive(free);
        UpdateTutor();
    }

    private void UpdateTutor()
    {
        if (!LuckyWheelManager.FeatureUnlocked)
            return;

        // The highlight waits while a pop-up, a page such as the wheel itself, or the loading screen covers the home, which it
        // would otherwise rise above.
        var on = !TutorialShown && _uiFrame is not null && !_uiFrame.IsVisible<LoadingScreen>() && !_uiFrame.IsAnyPopupVisible()
            && _uiFrame.GetLayerByScreenType<LuckyWheelScreen>()?.IsAnyScreenVisible() != true;
        tutorialCanvas.OverrideSorting = on;
        tutorialHint.SetActive(on);
        tutorialShadow.SetActive(on);
        HomeLessons.Shade(this, on);
    }

    protected override void OnDisable() => HomeLessons.Shade(this, false);

    private void UpdateTimerLeft()
    {
        lastTimerUpdateTime = Clock.Time;
        Timer.Text = _manager.IsFreeSpinAvailable ? "" : _manager.FreeSpinCountdown();
    }

    private void OnButtonClicked()
    {
        TutorialShown = true;
        UpdateTutor();
        _uiFrame.Open<LuckyWheelScreen>();
    }
}
