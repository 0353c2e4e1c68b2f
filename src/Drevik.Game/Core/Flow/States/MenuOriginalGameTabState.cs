namespace Drevik.Game.Core.Flow.States;

/// <summary>The original flow's play tab: the level waits behind the upgrade screen.</summary>
public sealed class MenuOriginalGameTabState : FSMState
{
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public override void OnEnter()
    {
        // Units left over are banked only once there is a castle to hold them.
        if (_gameInfo.RemainingUnitCount <= 0 || QxPlayerData.levelIndex < _remoteConfigManager.GetConfig<CastleSettings>().unlocksAfterLevel)
            _gameInfo.RemainingUnitCount = 0;
        else
            UIFrame.Open<Castle.Screens.UnitOverflowScreen>();

        SoundManager.Instance.PlayMenuMusic();
        _gameManager.Open();
        if (!_remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
            QxGameManager.instance.ResetLevel();

        // The balances that the upgrades below are paid from, in either flow.
        OpenCurrencyDisplay();

        QxGameManager.instance.ShowUpgradeScreen();
    }

    public override void OnExit()
    {
        UIFrame.GetScreen<Castle.Screens.UnitOverflowScreen>()?.BankNow();
        CloseCurrencyDisplays();
        QxGameManager.instance.HideUpgradeScreen();
        _gameManager.Close();
    }
}
