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
        get => Preferences.GetInt(DailyMissionsUnlockedPrefKey) == 1;
        set
        {
            Preferences.SetInt(DailyMissionsUnlockedPrefKey, value ? 1 : 0);
            Preferences.Flush();
        }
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
        var bar = QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame
            ? _uiFrame.GetScreen<NavBarScreen>()
            : _uiFrame.GetScreen<NavBarScreenZun>();
        bar?.Open<DailyMissionsScreen>();
        UI_Close();
    }
}
