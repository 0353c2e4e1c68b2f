using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Core.Flow;

// A survival run's first level, built ahead into the hidden world while the home waits for a level anyway, so that the
// survival tab opens on it instead of building it, and collecting after it, in the frame of its opening. It stands until a
// run is played from it or another level takes the world.
public sealed partial class QxGameManager
{
    private bool _runStanding, _crowdDue, _buildingHidden;

    /// <summary>Whether the world holds a survival run's first level that no run has been played from.</summary>
    public bool RunStanding => _runStanding;

    /// <summary>Whether the world is hidden and empty, its next level to be built when it is shown.</summary>
    public bool AwaitsLevel => _rebuild is { IsRunning: true } && !_gameManager.Object.IsActive && !_runStanding;

    /// <summary>
    /// Builds a run's first level at once into the world, shown for the time it takes, in place of the level that waits for it;
    /// the crowd comes when the run is taken, since the world's routines stop while it is hidden.
    /// </summary>
    /// <param name="startRun">Sets the run's own figures and draws its sections, as the start of a run does before its level.</param>
    public void BuildRunAhead(Action startRun)
    {
        StopRoutine(_rebuild);
        _rebuild = null;
        bool wasSurvival = isSurvival;
        (isSurvival, _buildingHidden) = (true, true);

        // The level is built at the difficulty that a run starts at, which the main game shares; the run writes it only when
        // it is taken, so a home left idle never moves the main game's.
        float kept = QxPlayerData.successRatio;
        _gameManager.Open();
        try
        {
            startRun();
            SetupLevel();
        }
        finally
        {
            _gameManager.Close();
            (isSurvival, _buildingHidden) = (wasSurvival, false);
            QxPlayerData.successRatio = kept;
        }

        (_runStanding, _crowdDue) = (true, true);
        Garbage.CollectWhileStill();
    }

    /// <summary>Takes the standing run for the tab that opens on it, and sends its crowd in when none came yet.</summary>
    /// <returns>Whether a run stood; if not, the tab starts and builds one of its own.</returns>
    public bool TakeStandingRun()
    {
        if (!_runStanding)
            return false;

        _runStanding = false;
        QxPlayerData.ResetLevel();
        state = GameState.mainMenu;
        if (_crowdDue)
            SpawnCrowd();
        _crowdDue = false;
        return true;
    }

    /// <summary>
    /// A run looked at and left without being played stands for the next visit, once its crowd has all come: a crowd cut off
    /// half way, as hiding the world stops it, would not be whole again.
    /// </summary>
    public void KeepRunStanding()
    {
        if (isSurvival && state == GameState.mainMenu && _rebuild is not { IsRunning: true }
            && AreaSpawner.instance.OrNull() is { IsSpawning: false })
            _runStanding = true;
    }

    private void SpawnCrowd() => AreaSpawner.instance.OrNull()?.Spawn(_microOffersManager.GetAdditionalUnitsNum());
}
