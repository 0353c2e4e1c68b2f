namespace Drevik.Game.Core.Config;

/// <summary>How often advertising may interrupt. Delays are in seconds.</summary>
public sealed class AdsFrequencyRemote : IRemoteRecord
{
    public int delayBeforeFirstInterstitialAd = 30;
    public int delayBetweenInterstitialAds = 40;
    public int maxGamesBetweenInterstitialAds = 3;
    public int delayBetweenRewardedVideoAndInterstitial = 5;
    public bool showBanner = true;
    public bool useFsIfHigherValue;
}
