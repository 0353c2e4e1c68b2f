using System.ComponentModel;

namespace Drevik.Game.Debug.Cheats;

/// <summary>Wins or loses the level at once, whatever the game is doing.</summary>
public sealed class GameplayCheats
{
    [Inject] private readonly GameFSM _gameFsm = null!;

    [Category("Gameplay")]
    public void WinLevel()
    {
        if (QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame)
            QxGameManager.instance.LevelCompleted();
        else
            _gameFsm.ChangeState<LevelFinishedStateZun>();
    }

    [Category("Gameplay")]
    public void LooseLevel() => QxGameManager.instance.GameOver();
}
