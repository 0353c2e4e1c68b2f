namespace Drevik.Game.Meta.SeasonPass;

/// <summary>
/// What the main menu does for the season pass at each visit: show what an ended season's banks paid, announce the pass
/// once it is unlocked, and afterwards count the trophies won since the last visit.
/// </summary>
public static class SeasonPassUnlock
{
    public static void CheckUnlocks(UIFrame frame, RemoteConfigManager remote, SeasonPassManager seasonPass)
    {
        var meta = remote.GetConfig<NewMetaSettings>();
        if (!meta.SeasonPassEnabled)
            return;
        if (seasonPass.TakeBankedToShow() is > 0 and var banked)
            frame.Open<SeasonPassBankedScreen>(new SeasonPassBankedScreen.ScreenProperties { amount = banked });
        if (QxPlayerData.levelIndex < meta.SeasonPassUnlockLevel)
            return;
        if (!SeasonPassUnlockScreen.WasDisplayed)
        {
            if (!frame.IsVisible<SeasonPassUnlockScreen>())
                frame.Open<SeasonPassUnlockScreen>();
        }
        else
        {
            seasonPass.CalculateProgress();
        }
    }
}
