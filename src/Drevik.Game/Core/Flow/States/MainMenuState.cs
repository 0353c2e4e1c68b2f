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
        // open already keeps the tab it shows and enters it again, so that a press on that tab is never the only way on.
        if (OriginalFlow)
            OpenBar<NavBarScreen>();
        else
            OpenBar<NavBarScreenZun>();

        QxGameManager.instance.ResetLevel();
        if (!UIFrame.IsVisible<LuckyWheelScreen>())
            _luckyWheelManager.PayKeptPrize(_seasonPassManager);
        // Only the announcements wait for a later visit: what a visit keeps up to date is done on every one.
        SeasonPassUnlock.KeepUp(_remoteConfigManager, _seasonPassManager);
        AnnounceOne(level, castle);
        if (_remoteConfigManager.GetConfig<AdsFrequencyRemote>().showBanner)
            Tessaline.HideBanner();
        if (ArtifactsManager.Unlocked && ArtifactsManager.UseNFT)
            ArtifactsManager.instance.SyncArtifacts().Forget();
    }

    /// <summary>
    /// Opens the first announcement that is due, in the order the features unlock: a player who comes back many levels on
    /// meets them one visit after another, never in a pile.
    /// </summary>
    private void AnnounceOne(int level, CastleSettings castle)
    {
        var race = _levelRaceManager.CurrentRace.state;
        if (!CastleUnlockScreen.WasDisplayed && level >= castle.unlocksAfterLevel)
        {
            OpenOnce<CastleUnlockScreen>();
        }
        else if (DailyMissionsUnlockScreen.IsDue(_remoteConfigManager.GetConfig<NewMetaSettings>()))
        {
            OpenOnce<DailyMissionsUnlockScreen>();
        }
        else if (LuckyWheelUnlockPopup.IsDue)
        {
            OpenOnce<LuckyWheelUnlockPopup>();
        }
        else if (!LeaguesUnlockPopup.WasDisplayed && LeaguesManager.FeatureUnlocked)
        {
            OpenOnce<LeaguesUnlockPopup>();
        }
        else if (HeroesUnlockScreen.IsDue(_remoteConfigManager.GetConfig<PowerSettings>()))
        {
            OpenOnce<HeroesUnlockScreen>();
        }
        else if (SeasonPassUnlock.CheckUnlocks(UIFrame, _remoteConfigManager, _seasonPassManager))
        {
            // The season pass opened its own.
        }
        else if (!ArtifactsUnlockPopup.WasDisplayed && ArtifactsManager.Unlocked)
        {
            OpenOnce<ArtifactsUnlockPopup>();
        }
        else if (Level.Survival.SurvivalPopup.IsDue(_remoteConfigManager))
        {
            _signalHub.Get<GameModeUnlockedSignal>().Dispatch(GameMode.Survival);
            OpenOnce<Level.Survival.SurvivalPopup>();
        }
        else if (RedodesIntroPopup.IsDue(QxGameManager.gameGlobalsRemoteTune))
        {
            OpenOnce<RedodesIntroPopup>();
        }
        else if (LevelRaceManager.FeatureUnlocked && race is LevelRaceState.None or LevelRaceState.Finished)
        {
            if (race == LevelRaceState.None)
                OpenOnce<LevelRaceUnlockPopup>();
            else
                OpenOnce<LevelRaceFinishPopUp>();
        }
    }

    private void OpenBar<T>() where T : NavBarScreen
    {
        if (UIFrame.IsVisible<T>())
            UIFrame.GetScreen<T>()!.EnterChosen();
        else
            UIFrame.Open<T>();
    }

    private void OpenOnce<T>() where T : UIScreenBase
    {
        if (!UIFrame.IsVisible<T>())
            UIFrame.Open<T>();
    }
}
