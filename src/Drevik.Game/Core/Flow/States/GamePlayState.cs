using Drevik.Game.Castle.Raid;
using Drevik.Game.Level.Screens;

namespace Drevik.Game.Core.Flow.States;

/// <summary>A level of the main game, from its set-up to its end.</summary>
public sealed class GamePlayState : FSMState
{
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public override void OnEnter()
    {
        CloseNavBars();

        // The opponent that matchmaking picked stays; the counts of the last raid go.
        _raidInfo.Reset();
        _gameManager.Open();
        QxGameManager.instance.HideUpgradeScreen();
        ClassicScreen.view.OrNull()?.Show();
        if (_remoteConfigManager.GetConfig<AdsFrequencyRemote>().showBanner)
            Tessaline.ShowBanner();
    }
}
