namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>Announces the daily missions once, with a fresh first day of them, and leads to their tab.</summary>
public sealed class DailyMissionsUnlockScreen : UIScreen
{
    public const string DailyMissionsUnlockedPrefKey = "daily_missions_unlocked";

    internal Button _continueButton = null!;

    [Inject] private readonly DailyMissionsManager _dailyMissionsManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    public static bool WasDisplayed
    {
        get => OnceFlag.Get(DailyMissionsUnlockedPrefKey);
        set => OnceFlag.Set(DailyMissionsUnlockedPrefKey, value);
    }

    /// <summary>Whether entering the main menu should open it now.</summary>
    public static bool IsDue(NewMetaSettings settings) =>
        settings.EnableDailyMissions && QxPlayerData.levelIndex >= settings.DailyMissionsUnlockLevel && !WasDisplayed;

    protected override void OnOpening()
    {
        _dailyMissionsManager.RefreshMissions();
        WasDisplayed = true;
    }

    protected override void OnEnable() => _continueButton.Clicked += OnContinue;

    protected override void OnDisable() => _continueButton.Clicked -= OnContinue;

    /// <summary>Opens the missions' tab on the bar of the flow being played, and always closes.</summary>
    private void OnContinue()
    {
        // A tap while it still springs in waits for it to stand.
        if (GetState() != ScreenState.Opened)
            return;

        var bar = QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame
            ? _uiFrame.GetScreen<NavBarScreen>()
            : _uiFrame.GetScreen<NavBarScreenZun>();
        bar?.Open<DailyMissionsScreen>();
        UI_Close();
    }
}
