namespace Drevik.Game.Core.Flow.States;

/// <summary>A survival run.</summary>
public sealed class SurvivalGameplayState : FSMState
{
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public override void OnEnter()
    {
        CloseNavBars();
        _gameManager.Open();
        QxGameManager.isSurvival = true;
        if (_remoteConfigManager.GetConfig<AdsFrequencyRemote>().showBanner)
            Tessaline.ShowBanner();
    }
}
