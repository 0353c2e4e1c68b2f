namespace Drevik.Game.Core.Flow;

// Self-play, a recording aid that the admin view switches on: the game plays itself, a step every tenth frame.
public sealed partial class QxGameManager
{
    /// <summary>The bonus video of the won level was declined this time round.</summary>
    public bool cancelButtonTapped { get; private set; }

    private void SelfPlay()
    {
        var frame = Clock.FrameCount;
        if (frame % 10 != 0)
            return;

        switch (state)
        {
            case GameState.mainMenu when frame % 240 == 0:
                StartLevel();
                break;
            case GameState.mainMenu:
                break;
            case GameState.game:
                cancelButtonTapped = false;
                if (gameGlobalsRemoteTune.hapticDigging)
                    HapticManager.instance.Vibrate(HapticPreset.LightImpact);
                break;
            case GameState.gameover when frame % 120 == 0 && Level.Revive.ReviveScreen.view is not { active: true }:
                ClickScreen();
                break;
            case GameState.levelCompleted when frame % 120 == 0:
                cancelButtonTapped = true;
                ClickScreen();
                break;
            case GameState.upgrade:
                HideUpgradeScreen();
                break;
            case GameState.gameover or GameState.levelCompleted:
                break;
            default:
                EngineLog.Info($"unhandeled Selfplaying state:{state}");
                break;
        }
    }
}
