namespace Drevik.Game.Meta.SeasonPass;

/// <summary>
/// What the main menu does for the season pass at each visit: show what an ended season's banks paid, announce the pass
/// once it is unlocked, and afterwards count the trophies won since the last visit.
/// </summary>
public static class SeasonPassUnlock
{
    /// <summary>Brings the pass up to the trophies won since the last visit, once the player has been shown the pass.</summary>
    public static void KeepUp(RemoteConfigManager remote, SeasonPassManager seasonPass)
    {
        var meta = remote.GetConfig<NewMetaSettings>();
        if (meta.SeasonPassEnabled && QxPlayerData.levelIndex >= meta.SeasonPassUnlockLevel && SeasonPassUnlockScreen.WasDisplayed)
            seasonPass.CalculateProgress();
    }

    /// <summary>True when it opened a screen: what was banked since the last visit, or the pass's announcement.</summary>
    public static bool CheckUnlocks(UIFrame frame, RemoteConfigManager remote, SeasonPassManager seasonPass)
    {
        var meta = remote.GetConfig<NewMetaSettings>();
        if (!meta.SeasonPassEnabled)
            return false;

        if (seasonPass.TakeBankedToShow() is > 0 and var banked)
        {
            frame.Open<SeasonPassBankedScreen>(new SeasonPassBankedScreen.ScreenProperties { amount = banked });
            return true;
        }

        if (QxPlayerData.levelIndex < meta.SeasonPassUnlockLevel || SeasonPassUnlockScreen.WasDisplayed)
            return false;

        if (!frame.IsVisible<SeasonPassUnlockScreen>())
            frame.Open<SeasonPassUnlockScreen>();
        return true;
    }
}
