using Drevik.Game.Battle.Powers;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Game.Core.Flow.States;

/// <summary>A level of the new flow was won by its raid: the stars are counted and the player moves up a level.</summary>
public sealed class LevelFinishedStateZun : FSMState
{
    /// <summary>How long the raid's end stays in view before the result opens, in seconds of game time.</summary>
    private const float ResultDelay = 1.5f;

    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly RaidConfigData _raidConfigData = null!;
    [Inject] private readonly LevelFinishRewards _levelFinishRewards = null!;
    [Inject] private readonly OwedLevelRewards _owedRewards = null!;

    public override void OnEnter() => Finish().Forget();

    public override void OnExit()
    {
        if (UIFrame.GetScreen<LevelFinishedScreenZun>() is { } screen)
            screen.OnNext -= Next;
        if (QxPlayerData.levelIndex > 1)
            QxGameManager.instance.ShowInterstitial(null, "LevelFinished");
    }

    private async Task Finish()
    {
        // The level is won and counted: a restart in the wait for the result would leave the level without its rewards.
        Level.Screens.GameScreen.view.OrNull()?.restartButton.SetActive(false);
        _gameInfo.StarsEarned = _raidInfo.StarsEarned;
        PowerManager.Instance.OrNull()?.OnLevelCompleted();
        QxPlayerData.LevelWon();
        Report();
        QxPlayerData.LevelUp();

        // What the raid earned is stored with the level's rise: the result screen pays it, or the next start does.
        _owedRewards.Owe(_levelFinishRewards.Earned(-1, _playerModel, _raidInfo, _raidConfigData.StolenCurrency));

        await Await.Seconds(ResultDelay);

        // A state left during the wait has moved on, and the result would open over it; the rewards are paid all the same.
        if (Fsm.CurrentState != this)
        {
            _owedRewards.PayAll();
            return;
        }

        UIFrame.Open<LevelFinishedScreenZun>()!.OnNext += Next;
        if (UIFrame.IsOpen<LevelEndRaidProgressBar>())
            UIFrame.Close<LevelEndRaidProgressBar>();
        _signalHub.Get<LevelFinishedSignal>().Dispatch(true);
    }

    private void Report()
    {
        var analytics = QxAnalyticsManager.instance;
        var level = QxGameManager.instance.Report();
        analytics.LevelFinished(GameStatus.complete, level);
        analytics.Raid(
            level.UnitsAlive + _raidInfo.SpentUnit - _raidInfo.AdditionalUnits,
            _raidInfo.AdditionalUnits,
            level.UnitsAlive,
            0,
            _gameInfo.StarsEarned,
            (int)_raidInfo.StolenCurrency,
            _raidInfo.TotalBuildingsDestroyed,
            _raidInfo.UnitsNeededToFullRaid,
            QxPlayerData.RaidAttack,
            _raidInfo.OpponentLevel);
    }

    private void Next() => GoTo<CheckChestOpenState>();
}
