namespace Drevik.Game.Core.Flow.States;

/// <summary>The survival tab, which waits in the level's world for a run to start.</summary>
public sealed class MenuSurvivalState : FSMState
{
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    private bool _survivalStarted;

    public override void OnEnter()
    {
        _survivalStarted = false;
        _gameManager.Open();
        QxGameManager.isSurvival = true;
        Level.Survival.SurvivalScreen.view.OrNull()?.Init();
        Level.Survival.SurvivalScreen.view.OrNull()?.Show();
        _signalHub.Get<GameModeStartSignal>().AddListener(this, mode => _survivalStarted |= mode == GameMode.Survival);
    }

    public override void OnExit()
    {
        if (!_survivalStarted)
        {
            QxGameManager.instance.KeepRunStanding();
            _gameManager.Close();
            QxGameManager.isSurvival = false;
            Level.Survival.SurvivalScreen.view.OrNull()?.Hide();
        }

        _signalHub.RemoveAllListeners(this);
    }
}
