namespace Drevik.Game.Core.Flow.States;

/// <summary>A level of the new flow was won by its raid: the stars are counted and the player moves up a level.</summary>
public sealed class LevelFinishedStateZun : FSMState
{
    /// <summary>How long the raid's end stays in view before the result opens, in seconds of game time.</summary>
    private const float ResultDelay = 1.5f;

    [Inject] private readonly SignalHub _signalHub = null!;

    public override void OnEnter() => Finish().Forget();

    public override void OnExit()
    {
        if (QxPlayerData.levelIndex > 1)
            QxGameManager.instance.ShowInterstitial(null, "LevelFinished");
    }

    private async Task Finish()
    {
        QxPlayerData.LevelWon();
        QxAnalyticsManager.instance.LevelFinished(GameStatus.complete, QxGameManager.instance.Report());
        QxPlayerData.LevelUp();

        await Await.Seconds(ResultDelay);

        // A state left during the wait has moved on, and the result would open over it.
        if (Fsm.CurrentState != this)
            return;

        _signalHub.Get<LevelFinishedSignal>().Dispatch(true);
    }
}
