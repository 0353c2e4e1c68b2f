namespace Drevik.Game.Meta.SeasonPass;

/// <summary>Announces the season pass, once, and starts its first season.</summary>
public sealed class SeasonPassUnlockScreen : UIScreen
{
    public const string UnlockedKey = "season_pass_unlocked";

    internal Button continueButton = null!;

    [Inject] private readonly SeasonPassManager _seasonPass = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(UnlockedKey);
        set => OnceFlag.Set(UnlockedKey, value);
    }

    protected override void OnCreated() => continueButton.Clicked += OnContinue;

    protected override void OnOpening() => _seasonPass.StartSeason();

    protected override void OnOpened() => WasDisplayed = true;

    /// <summary>
    /// Back to where the widget stands: the castle tab of the original flow, where the widget is pointed out, or the home of
    /// the new one.
    /// </summary>
    private void OnContinue()
    {
        CastleHome.Open(_uiFrame, _remoteConfigManager);
        if (_remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame
            && _uiFrame.GetScreen<CastleScreen>()?.Object.FindInChildren<SeasonPassWidget>() is { } widget)
            _uiFrame.Open<Core.Home.Tutorial.TutorialOverlayScreen>(new Core.Home.Tutorial.TutorialOverlayScreen.ScreenProperties([widget.Object]));
        UI_Close();
    }
}
