/*
 * Answers the game's advertising calls. ShowInterstitial asks _pacing, records an event and calls
 * back at once, while ShowRewardedVideo hands over to Screens and waits for its answer. Both
 * report to _pacing, as OnGameFinished does, and so shape when the next interstitial is due. Start
 * and the Screens setter call AnnounceVideoAvailability, which tells the subscribers of a change.
 */
namespace Drevik.Game.Core.Sdk;

// There is no advertising network. A rewarded video is a short card of the game's own; the other formats draw nothing.
public static partial class Tessaline
{
    private static InterstitialPacing _pacing = new();
    private static Action<bool>? _videoAvailabilityChanged;
    /// <summary>
    /// The availability last announced. Stop drops the subscribers before it clears Screens, so
    /// this returns to false without anyone being told.
    /// </summary>
    private static bool _videoWasAvailable;

    public static bool IsBannerShown { get; private set; }

    public static bool IsCrossPromoShown { get; private set; }

    public static void SetInterstitialAdsDisplayConditions(
        int delayInSecondsBeforeFirstInterstitialAd,
        int delayInSecondsBetweenInterstitialAds,
        int maxGamesBetweenInterstitialAds,
        int delayInSecondsBetweenRewardedVideoAndInterstitial)
    {
        _pacing.FirstDelay = delayInSecondsBeforeFirstInterstitialAd;
        _pacing.Interval = delayInSecondsBetweenInterstitialAds;
        _pacing.MaxGames = maxGamesBetweenInterstitialAds;
        _pacing.DelayAfterVideo = delayInSecondsBetweenRewardedVideoAndInterstitial;
    }

    public static bool IsInterstitialAvailable() => _started;

    /// <summary>Calls <paramref name="onComplete"/> exactly once, whether or not an interstitial was due.</summary>
    public static void ShowInterstitial(Action? onComplete = null, bool ignoreConditions = false, string? interstitialType = null)
    {
        // ignoreConditions skips the pacing but not the need for started services. A forced
        // interstitial still restarts the interval and the count of games.
        if (IsInterstitialAvailable() && (ignoreConditions || _pacing.IsDue))
        {
            _pacing.InterstitialShown();
            Record("ad", "interstitial", new { placement = interstitialType });
        }

        onComplete?.Invoke();
    }

    public static bool IsRewardedVideoAvailable() => Screens is not null && GetItemOrDefault<SdkSettings>().VideosAvailable;

    /// <summary>Calls <paramref name="onComplete"/> exactly once, with true when the reward is earned.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType = null)
    {
        if (!IsRewardedVideoAvailable())
        {
            onComplete(false);
            return;
        }

        // Shared by all calls of the callback below: the first answer counts and later ones are
        // dropped, so a reward cannot be given twice.
        var completed = false;
        Screens!.PlayVideo(earned =>
        {
            if (completed)
                return;

            completed = true;
            // Runs for either answer, so a video closed early also holds back the next
            // interstitial.
            _pacing.VideoShown();
            Record("ad", "rewarded", new { placement = rewardedType, earned });
            onComplete(earned);
        });
    }

    /// <summary>Calls back at once with the availability of videos, and again whenever it changes.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> onAvailable)
    {
        // Subscribing before the direct call lets a handler remove itself during that call and
        // stay removed.
        _videoAvailabilityChanged += onAvailable;
        onAvailable(IsRewardedVideoAvailable());
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> onAvailable) => _videoAvailabilityChanged -= onAvailable;

    /// <summary>The callback receives the banner's height.</summary>
    public static void ShowBanner(Action<float>? onBannerDisplayed = null)
    {
        IsBannerShown = true;
        onBannerDisplayed?.Invoke(0f);
    }

    public static void HideBanner() => IsBannerShown = false;

    public static void ShowCrossPromo(Action? onSuccess = null, Action? onFailure = null)
    {
        // Before Start the promo stays hidden and onFailure runs instead.
        IsCrossPromoShown = _started;
        (IsCrossPromoShown ? onSuccess : onFailure)?.Invoke();
    }

    public static void HideCrossPromo() => IsCrossPromoShown = false;

    private static void AnnounceVideoAvailability()
    {
        // Start needs this check too, because its new records can change VideosAvailable while
        // Screens stays the same.
        var available = IsRewardedVideoAvailable();
        if (available == _videoWasAvailable)
            return;

        // Set before the handlers run, so that one which causes another announcement is compared
        // with the new value.
        _videoWasAvailable = available;
        _videoAvailabilityChanged?.Invoke(available);
    }
}
