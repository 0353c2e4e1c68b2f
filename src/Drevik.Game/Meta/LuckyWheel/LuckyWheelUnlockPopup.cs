namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>Announces, once, that the lucky wheel is open.</summary>
public sealed class LuckyWheelUnlockPopup : UIScreen
{
    public const string UnlockedKey = "lucky_wheel_unlocked";

    internal Button continueButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(UnlockedKey);
        set => OnceFlag.Set(UnlockedKey, value);
    }

    /// <summary>Whether entering the main menu should open it now.</summary>
    public static bool IsDue => LuckyWheelManager.FeatureUnlocked && !WasDisplayed;

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    protected override void OnOpened() => WasDisplayed = true;

    /// <summary>Onto the tab that shows the wheel's widget, and the wheel itself over it, as the button promises.</summary>
    private void OnContinue()
    {
        CastleHome.Open(_uiFrame, _remoteConfigManager);
        UI_Close();
        _uiFrame.Open<LuckyWheelScreen>();
    }
}
