using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.AdSkips;
using Drevik.Game.Meta.DailyMissions.Screens;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;
using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;
using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The hub of the menus, entered after every return to them. It hands over to a tab and then rebuilds the level.</summary>
public sealed class MainMenuState : FSMState
{
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly LuckyWheelManager _luckyWheelManager = null!;
    [Inject] private readonly SeasonPassManager _seasonPassManager = null!;
    [Inject] private readonly LevelRaceManager _levelRaceManager = null!;

    public override void OnEnter()
    {
        // Until the castle opens, there is nothing to do between levels.
        var level = QxPlayerData.levelIndex;
        var castle = _remoteConfigManager.GetConfig<CastleSettings>();
        if (level <= 1 && level < castle.unlocksAfterLevel)
        {
            GoTo<MatchmakingState>();
            return;
        }

        // A bar that opens chooses its default tab, whose state is entered at once; the rest still runs here. A bar that is
        // open already keeps the tab it shows.
        if (OriginalFlow)
            OpenOnce<NavBarScreen>();
        else
            OpenOnce<NavBarScreenZun>();

        QxGameManager.instance.ResetLevel();
        if (!CastleUnlockScreen.WasDisplayed && level >= castle.unlocksAfterLevel)
            OpenOnce<CastleUnlockScreen>();
        if (Level.Survival.SurvivalPopup.IsDue(_remoteConfigManager))
        {
            _signalHub.Get<GameModeUnlockedSignal>().Dispatch(GameMode.Survival);
            OpenOnce<Level.Survival.SurvivalPopup>();
        }

        if (DailyMissionsUnlockScreen.IsDue(_remoteConfigManager.GetConfig<NewMetaSettings>()))
            OpenOnce<DailyMissionsUnlockScreen>();
        if (!LeaguesUnlockPopup.WasDisplayed && LeaguesManager.FeatureUnlocked)
            OpenOnce<LeaguesUnlockPopup>();
        if (LevelRaceManager.FeatureUnlocked && _levelRaceManager.CurrentRace.state == LevelRaceState.None)
            OpenOnce<LevelRaceUnlockPopup>();
        else if (LevelRaceManager.FeatureUnlocked && _levelRaceManager.CurrentRace.state == LevelRaceState.Finished)
            OpenOnce<LevelRaceFinishPopUp>();
        SeasonPassUnlock.CheckUnlocks(UIFrame, _remoteConfigManager, _seasonPassManager);
        if (HeroesUnlockScreen.IsDue(_remoteConfigManager.GetConfig<PowerSettings>()))
            OpenOnce<HeroesUnlockScreen>();
        if (!ArtifactsUnlockPopup.WasDisplayed && ArtifactsManager.Unlocked)
            OpenOnce<ArtifactsUnlockPopup>();
        if (RedodesIntroPopup.IsDue(QxGameManager.gameGlobalsRemoteTune))
            OpenOnce<RedodesIntroPopup>();
        if (!UIFrame.IsVisible<LuckyWheelScreen>())
            _luckyWheelManager.PayKeptPrize(_seasonPassManager);
        if (LuckyWheelUnlockPopup.IsDue)
            OpenOnce<LuckyWheelUnlockPopup>();
        if (_remoteConfigManager.GetConfig<AdsFrequencyRemote>().showBanner)
            Tessaline.HideBanner();
    }

    private void OpenOnce<T>() where T : UIScreenBase
    {
        if (!UIFrame.IsVisible<T>())
            UIFrame.Open<T>();
    }
}
