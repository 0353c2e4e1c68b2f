namespace Drevik.Game.Meta.SeasonPass;

/// <summary>
/// What the main menu does for the season pass at each visit: show what an ended season's banks paid, announce the pass
/// once it is unlocked, and afterwards count the trophies won since the last visit.
/// </summary>
public static class SeasonPassUnlock
{
    /// <summary>True when it opened a screen.</summary>
    public static bool CheckUnlocks(UIFrame frame, RemoteConfigManager remote, SeasonPassManager seasonPass)
    {
        var meta = remote.GetConfig<NewMetaSettings>();
        if (!meta.SeasonPassEnabled)
            return false;

        bool opened = false;
        if (seasonPass.TakeBankedToShow() is > 0 and var banked)
        {
            frame.Open<SeasonPassBankedScreen>(new SeasonPassBankedScreen.ScreenProperties { amount = banked });
            opened = true;
        }

        if (QxPlayerData.levelIndex < meta.SeasonPassUnlockLevel)
            return opened;

        if (SeasonPassUnlockScreen.WasDisplayed)
        {
            seasonPass.CalculateProgress();
            return opened;
        }

        if (!frame.IsVisible<SeasonPassUnlockScreen>())
            frame.Open<SeasonPassUnlockScreen>();
        return true;
    }
}
