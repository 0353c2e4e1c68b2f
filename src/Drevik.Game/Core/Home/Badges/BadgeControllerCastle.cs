using Drevik.Game.Castle.Raid;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Core.Home.Badges;

/// <summary>
/// The castle tab's badge: season-pass rewards wait, a finished league waits to be closed, or, in the original flow,
/// there are knights enough for a raid. While the tab is chosen only the waiting rewards keep it.
/// </summary>
public sealed class BadgeControllerCastle : NavBarButtonBadgeController
{
    /// <summary>The knights counted for a raid.</summary>
    internal CurrencyData unitCurrency = null!;

    /// <summary>Its <see cref="RaidConfigData.MinUnitForRaid"/> is what a raid needs.</summary>
    internal RaidConfigData raidConfigData = null!;

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly LeaguesManager leaguesManager = null!;
    [Inject] private readonly SeasonPassManager _seasonPassManager = null!;

    private bool _listeningToPlayer;

    protected override void OnStart()
    {
        Tessaline.SubscribeOnInitFinishedEvent(OnSdkStarted);
        _seasonPassManager.OnRewardClaimed += UpdateBadge;
        _seasonPassManager.OnProgressChanged += UpdateBadge;
        button.OnSelectedChanged += OnSelectedChanged;
    }

    protected override void OnOnDestroy()
    {
        Tessaline.UnSubscribeOnInitFinishedEvent(OnSdkStarted);
        _playerModel.OnChanged -= UpdateBadge;
        _seasonPassManager.OnRewardClaimed -= UpdateBadge;
        _seasonPassManager.OnProgressChanged -= UpdateBadge;
        button.OnSelectedChanged -= OnSelectedChanged;
    }

    /// <summary>Recomputed rather than hidden: a press on the tab keeps the badge while season-pass rewards wait.</summary>
    protected override void OnNavButtonClicked() => UpdateBadge();

    /// <summary>The castle can be chosen without a press, as when an announcement leads there; the badge follows.</summary>
    private void OnSelectedChanged()
    {
        if (_listeningToPlayer)
            UpdateBadge();
    }

    private void OnSdkStarted(TessalineInitCallbackResult result)
    {
        if (!_listeningToPlayer)
        {
            _listeningToPlayer = true;
            _playerModel.OnChanged += UpdateBadge;
        }

        UpdateBadge();
    }

    private void UpdateBadge()
    {
        var meta = _remoteConfigManager.GetConfig<NewMetaSettings>();
        var rewardsWaiting = meta.SeasonPassEnabled
            && QxPlayerData.levelIndex >= meta.SeasonPassUnlockLevel
            && _seasonPassManager.HasUnclaimedRewards();
        if (button.IsSelected && !rewardsWaiting)
        {
            ShowBadge(false);
            return;
        }

        var raidPossible = QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame
            && _playerModel.GetCurrencyValue(unitCurrency) >= raidConfigData.MinUnitForRaid
            && QxPlayerData.levelIndex >= _remoteConfigManager.GetConfig<CastleSettings>().unlocksAfterLevel;
        var leagueFinished = LeaguesManager.FeatureEnabled && leaguesManager.CurrentLeague.state == LeagueState.Finished;
        ShowBadge(rewardsWaiting || raidPossible || leagueFinished);
    }
}
