using Drevik.Game.Level;
using Drevik.Game.Level.Revive;
using Drevik.Game.Level.Screens;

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
        SetInput(true);
        SoundManager.Instance.PlayGameMusic();
    }

    /// <summary>What a tap on the level does, by where the level stands.</summary>
    public void ClickScreen()
    {
        switch (state)
        {
            case GameState.mainMenu:
                StartLevel();
                break;
            case GameState.gameover:
                _signalHub.Get<GameModeEndSignal>().Dispatch(isSurvival ? GameMode.Survival : GameMode.Main);
                ResetLevel();
                break;
            case GameState.upgrade:
                ResetLevel();
                break;
            case GameState.levelCompleted when _remoteConfigManager.GetConfig<NewMetaSettings>().NewInterstitialsFlow:
                ShowInterstitial(FinishLevel, null);
                break;
            case GameState.levelCompleted:
                FinishLevel();
                break;
        }
    }

    /// <summary>The level is lost.</summary>
    public void GameOver()
    {
        state = GameState.gameover;
        onGameOver?.Invoke();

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
            return;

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
            QxPlayerData.bestSurvivalLevel = Math.Max(QxPlayerData.bestSurvivalLevel, QxPlayerData.survivalLevel);

        QxAnalyticsManager.instance.LevelFinished(GameStatus.complete, Report());
        QxPlayerData.LevelWon();
        _signalHub.Get<LevelFinishedSignal>().Dispatch(true);
    }

    /// <summary>Leaves a won level.</summary>
    public void FinishLevel()
    {
        if (isSurvival)
            ResetLevel();
        else
            _gameFSM.ChangeState<CheckChestOpenState>();
    }

    /// <summary>The new flow's raid at the top of the level has begun.</summary>
    public void EndLevelRaidStarted() => state = GameState.raiding;

    public void FinalBattleStarts()
    {
        onFinalBattleStart?.Invoke();
        IdleTimer.instance.OrNull()?.StopCountdown();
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
    }

    public void OpenSurvivalHome() => _gameFSM.ChangeState<MainMenuState>();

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

        if (AdminSettingsView.view.selfPlayingButton.changed)
            SelfPlay();
    }

    /// <summary>No friend is left a second after the start, or none has been in view for too long.</summary>
    private bool IsLost() =>
        (LevelManager.instance.OrNull() is { goodGuys.Count: 0 } && Clock.Time - startTime > NoCrowdGrace)
        || CrowdVisibilityManager.instance.OrNull() is { HasTimedOut: true };
}
