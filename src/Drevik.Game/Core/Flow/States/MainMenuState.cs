namespace Drevik.Game.Core.Flow.States;

/// <summary>The hub of the menus, entered after every return to them. It hands over to a tab and then rebuilds the level.</summary>
public sealed class MainMenuState : FSMState
{
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public override void OnEnter()
    {
        // Until the castle opens, there is nothing to do between levels.
        var level = QxPlayerData.levelIndex;
        if (level <= 1 && level < _remoteConfigManager.GetConfig<CastleSettings>().unlocksAfterLevel)
        {
            GoTo<MatchmakingState>();
            return;
        }

        QxGameManager.instance.ResetLevel();
        if (_remoteConfigManager.GetConfig<AdsFrequencyRemote>().showBanner)
            Tessaline.HideBanner();
    }
}
