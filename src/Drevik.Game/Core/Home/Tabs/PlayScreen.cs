namespace Drevik.Game.Core.Home.Tabs;

/// <summary>Keys the play tab: it shows the level's world behind the menus, with the menu music.</summary>
public sealed class PlayScreen : UIScreen
{
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    protected override void OnOpening()
    {
        _gameManager.Open();
        SoundManager.Instance.PlayMenuMusic();
        if (QxGameManager.instance.OrNull() is null)
            return;

        QxGameManager.isSurvival = false;
        if (!_remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
            _signalHub.Get<GameModeStartSignal>().Dispatch(GameMode.Main);
    }

    protected override void OnClosing() => _gameManager.Close();
}
