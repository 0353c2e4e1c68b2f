namespace Drevik.Game.Core.Flow;

/// <summary>Runs the level. It sits outside the level's world, because it also works while that is hidden.</summary>
public sealed partial class QxGameManager : Component
{
    public CharacterStatData characterStatData = null!;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public static QxGameManager instance { get; private set; } = null!;

    /// <summary>The current run is a survival run.</summary>
    public static bool isSurvival { get; set; }

    protected override void OnWake()
    {
        instance = this;
        Tessaline.SubscribeOnInitFinishedEvent(_ => InitializeRemoteSettings());
        QxPlayerData.Init();
        QxPlayerData.CheckTransferFromJorvanesApp();
    }

    protected override void OnDestroy() => isSurvival = false;

    private void InitializeRemoteSettings()
    {
        _remoteConfigManager.ForceDebugDisabled();
        var ads = adsFrequencyRemoteTune;
        Tessaline.SetInterstitialAdsDisplayConditions(
            ads.delayBeforeFirstInterstitialAd,
            ads.delayBetweenInterstitialAds,
            ads.maxGamesBetweenInterstitialAds,
            ads.delayBetweenRewardedVideoAndInterstitial);
    }
}
