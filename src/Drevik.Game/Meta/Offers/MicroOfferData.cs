namespace Drevik.Game.Meta.Offers;

/// <summary>The player's standing perks, and the moments that concern them.</summary>
public static class MicroOfferData
{
    public enum OfferType
    {
        NoAds = 10,
        ExtraUnits = 20,
        RewardsMultiplier = 30,
    }

    public enum Trigger
    {
        /// <summary>An interstitial has just been shown.</summary>
        AfterWatchingFS = 10,
        FailedLevelWithoutExtraUnitsRV = 20,

        /// <summary>The player declined the level-end video.</summary>
        NotRewardedScreen = 30,
    }
}
