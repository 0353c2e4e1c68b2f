using Drevik.Game.Core.Home.Tabs;

namespace Drevik.Game.Level.Survival;

/// <summary>Announces, once, that survival is open, and leads to its tab.</summary>
public sealed class SurvivalPopup : UIScreen
{
    public const string UnlockedPrefKey = "mainSurvivalUnlocked";

    internal Label label = null!;
    internal Animator? animator;
    internal Button okButton = null!;

    [Inject] private readonly UIFrame uiFrame = null!;

    /// <summary>The popup has been shown; stored at once.</summary>
    public static bool PopupDisplayed
    {
        get => OnceFlag.Get(UnlockedPrefKey);
        set => OnceFlag.Set(UnlockedPrefKey, value);
    }

    /// <summary>Whether the menu should show it now: survival is open at the player's level and the popup has not been seen.</summary>
    public static bool IsDue(RemoteConfigManager remote) =>
        !PopupDisplayed && QxCohorts.SurvivalAvailable() && !remote.GetConfig<NewMetaSettings>().EnableDailyMissions
        && QxPlayerData.levelIndex >= remote.GetConfig<SurvivalManagerRemote>().unlocksAtLevel;

    public void OKButtonTapped()
    {
        if (QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            uiFrame.GetScreen<NavBarScreen>()?.Open<SurvivalHomeScreen>();
        else
            uiFrame.GetScreen<NavBarScreenZun>()?.Open<SurvivalHomeScreen>();
        UI_Close();
    }

    protected override void OnCreated() => okButton.Clicked += OKButtonTapped;

    protected override void OnOpening()
    {
        label.Text = Localization.GetTranslation("survival-unlocked");
        animator?.SetTrigger("Bounce");
    }

    protected override void OnOpened() => PopupDisplayed = true;
}
