using Drevik.Game.Battle.Hud;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.End;
using Drevik.Game.Level.Revive;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Survival;

namespace Drevik.Game.Core.Flow;

// From the first drag to the level's end.
public sealed partial class QxGameManager
{
    /// <summary>How long a level may run without a single friend before it is lost: the starting crowd spawns in that time.</summary>
    private const float NoCrowdGrace = 1f;

    public void StartLevel()
    {
        state = GameState.game;
        startTime = Clock.Time;
        ReviveManager.Instance?.Clear();
        ClassicScreen.view.OrNull()?.Hide();
        UpgradeScreen.view.OrNull()?.Hide();
        GameScreen.view.OrNull()?.Show();
        QxAnalyticsManager.instance.LevelStart(Report());
        CrowdVisibilityManager.instance.OrNull()?.ResetTimer();
        IdleTimer.instance.OrNull()?.StartCountdown();
        Level.Terrain.RuntimeCircleClipper.SetEnabled(true);
        SetInput(true);
        SoundManager.Instance.PlayGameMusic();
        if (isSurvival)
            DangerScreen.view.OrNull()?.Show();
    }

    /// <summary>What a tap on the level does, by where the level stands.</summary>
    public void ClickScreen()
    {
        switch (state)
        {
            // A survival level starts from the survival screen's play button alone.
            case GameState.mainMenu when !isSurvival:
                StartLevel();
                break;
            // A lost level is tried again once the game-over screen offers it, never from under the revive's offer.
            case GameState.gameover:
                _signalHub.Get<GameModeEndSignal>().Dispatch(isSurvival ? GameMode.Survival : GameMode.Main);
                if (GameOverScreen.view.OrNull() is { active: true } over && over.retryButton.Object.IsActive)
                    ResetLevel();
                break;
            case GameState.upgrade:
                ResetLevel();
                break;
            // The tap goes on only once the screen of the running mode invites it.
            case GameState.levelCompleted when IsNextShown():
                LevelCompletedScreen.view.OrNull()?.Hide();
                SurvivalLevelCompletedScreen.view.OrNull()?.Hide();
                if (_remoteConfigManager.GetConfig<NewMetaSettings>().NewInterstitialsFlow)
                    ShowInterstitial(FinishLevel, null);
                else
                    FinishLevel();
                break;
        }
    }

    /// <summary>The level is lost.</summary>
    public void GameOver()
    {
        state = GameState.gameover;
        onGameOver?.Invoke();
        DangerScreen.view.OrNull()?.DangerDone();

        // The revive comes first: the level is not lost yet, and a revived crowd must still be able to dig.
        if (ReviveScreen.view is { CanOffer: true } revive)
        {
            revive.Show();
            return;
        }

        SetInput(false);
        SetHaptics(false);
        SoundManager.Instance.PlayLoseMusic();
        QxAnalyticsManager.instance.LevelFinished(GameStatus.fail, Report());
        QxPlayerData.LevelFailed();
        _microOffersManager.Trigger(MicroOfferData.Trigger.FailedLevelWithoutExtraUnitsRV);
        if (isSurvival)
        {
            SurvivalGameOverScreen.view.OrNull()?.Show();
            return;
        }

        GameOverScreen.view.OrNull()?.Show();
        ShowInterstitialOrOwnAdvert(null);
    }

    /// <summary>The level is won where it ends itself: in the original flow, and in survival.</summary>
    public void LevelCompleted()
    {
        EngineLog.Info("LevelCompleted()");
        state = GameState.levelCompleted;
        onLevelCompleted?.Invoke();
        if (isSurvival)
        {
            QxPlayerData.bestSurvivalLevel = Math.Max(QxPlayerData.bestSurvivalLevel, QxPlayerData.survivalLevel);
            SurvivalLevelCompletedScreen.view.OrNull()?.Show();
        }
        else
        {
            _gameInfo.RemainingUnitCount = LevelManager.instance?.goodGuys.Count ?? 0;
            LevelCompletedScreen.view.OrNull()?.Show();
        }

        QxAnalyticsManager.instance.LevelFinished(GameStatus.complete, Report());
        QxPlayerData.LevelWon();
        DangerScreen.view.OrNull()?.DangerDone();
        _signalHub.Get<LevelFinishedSignal>().Dispatch(true);
    }

    /// <summary>Leaves a won level.</summary>
    public void FinishLevel()
    {
        if (isSurvival)
        {
            ResetLevel();
            SurvivalScreen.view.OrNull()?.Show();
        }
        else
        {
            _gameFSM.ChangeState<CheckChestOpenState>();
        }
    }

    /// <summary>The new flow's raid at the top of the level has begun: the level's own buttons and gems give way to it.</summary>
    public void EndLevelRaidStarted()
    {
        state = GameState.raiding;
        GameScreen.view.OrNull()?.Hide();
        GemUIAnimator.instance.OrNull()?.Hide();
    }

    /// <summary>The crowd has reached the level's last fight, which the camera keeps more of in view.</summary>
    public void FinalBattleStarts()
    {
        onFinalBattleStart?.Invoke();
        IdleTimer.instance.OrNull()?.StopCountdown();
        CrowdFollow.instance.OrNull()?.finalBattleStarted = true;
    }

    /// <summary>Gives the level up and goes back to the menus, which rebuild it.</summary>
    public void RestartButtonTapped()
    {
        _signalHub.Get<GameModeEndSignal>().Dispatch(isSurvival ? GameMode.Survival : GameMode.Main);
        QxAnalyticsManager.instance.LevelFinished(GameStatus.quit, Report());
        QxPlayerData.RestartLevel();
        _gameFSM.ChangeState<RestartLevelState>();
        ShowInterstitialOrOwnAdvert(RestartAfterInterstitial);
    }

    /// <summary>Ends the survival run and goes back to survival's tab.</summary>
    public void RestartSurvivalButtonTapped()
    {
        QxAnalyticsManager.instance.SurvivalModeEnd(QxPlayerData.survivalLevel);
        QxAnalyticsManager.instance.LevelFinished(GameStatus.quit, Report());
        _signalHub.Get<GameModeEndSignal>().Dispatch(GameMode.Survival);
        ResetLevel();
        ShowInterstitial(OpenSurvivalHome, null);
    }

    public void RestartSurvivalLevelButtonTapped()
    {
        QxAnalyticsManager.instance.LevelFinished(GameStatus.quit, Report());
        QxPlayerData.RestartLevel();
        ResetLevel();
        SurvivalScreen.view.OrNull()?.Show();
    }

    /// <summary>Back to the menus, on survival's tab.</summary>
    public void OpenSurvivalHome()
    {
        _gameFSM.ChangeState<MainMenuState>();
        if (gameGlobalsRemoteTune.preserveOriginalGame)
            _uiFrame.GetScreen<NavBarScreen>()?.Open<Core.Home.Tabs.SurvivalHomeScreen>();
        else
            _uiFrame.GetScreen<NavBarScreenZun>()?.Open<Core.Home.Tabs.SurvivalHomeScreen>();
    }

    public void RestartAfterInterstitial()
    {
        EngineLog.Info("Interstitial done callback");
        ResetLevel();
    }

    /// <summary>Moves on to the next level.</summary>
    public void ContinueButtonTapped()
    {
        QxPlayerData.LevelUp();
        ResetLevel();
    }

    protected override void OnFrame()
    {
        if (state == GameState.game && IsLost())
            GameOver();

        // The original flow and survival end where the crowd settles above the final zone; the new flow ends in its raid.
        if (state == GameState.game && LevelEndManager.instance.OrNull() is { levelCompleted: true }
            && (gameGlobalsRemoteTune.preserveOriginalGame || isSurvival))
            LevelCompleted();

        // The game plays itself only where a level is on screen, never behind the menus that close the level's world.
        if (AdminSettingsView.view.selfPlayingButton.changed && _gameManager.Object.IsActive)
            SelfPlay();
    }

    private static bool IsNextShown() => isSurvival
        ? SurvivalLevelCompletedScreen.view.OrNull()?.tapObject.IsActive == true
        : LevelCompletedScreen.view.OrNull()?.tapObject.IsActive == true;

    /// <summary>No friend is left a second after the start, or none has been in view for too long.</summary>
    private bool IsLost() =>
        (LevelManager.instance.OrNull() is { goodGuys.Count: 0 } && Clock.Time - startTime > NoCrowdGrace)
        || CrowdVisibilityManager.instance.OrNull() is { HasTimedOut: true };
}
