using System.Diagnostics;
using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Core.Flow;

// A survival run's first level, built ahead into the hidden world while the home waits for a level anyway, so that the
// survival tab opens on it instead of building it, and collecting after it, in the frame of its opening. It is built a few
// pieces a frame, so that the home never freezes for it, and stands until a run is played from it or another level takes
// the world.
public sealed partial class QxGameManager
{
    private bool _runStanding, _crowdDue, _buildingHidden;
    private IEnumerator? _ahead;

    /// <summary>The difficulty that the run being built ahead is built at, which the main game's is kept apart from.</summary>
    private float _aheadRatio;

    /// <summary>Whether the world holds a survival run's first level that no run has been played from.</summary>
    public bool RunStanding => _runStanding;

    /// <summary>Whether a run's first level is being built ahead, part of it standing in the hidden world.</summary>
    public bool BuildingAhead => _ahead is not null;

    /// <summary>Whether the world is hidden and empty, its next level to be built when it is shown.</summary>
    public bool AwaitsLevel => _rebuild is { IsRunning: true } && !_gameManager.Object.IsActive && !_runStanding;

    /// <summary>
    /// Begins building a run's first level into the world, in place of the level that waits for it; <see cref="BuildAhead"/>
    /// takes its steps. The crowd comes when the run is taken, since the world's routines stop while it is hidden.
    /// </summary>
    /// <param name="startRun">Sets the run's own figures and draws its sections, as the start of a run does before its level.</param>
    public void BeginRunAhead(Action startRun)
    {
        StopRoutine(_rebuild);
        _rebuild = null;
        _aheadRatio = QxPlayerData.successRatio;
        _ahead = RunAheadSteps(startRun);
    }

    /// <summary>
    /// Takes steps of the run being built ahead while the frame's share lasts, the world shown for that time; a heavy step
    /// ends the share. The last step stands the run.
    /// </summary>
    public void BuildAhead(TimeSpan share) => BuildAhead(share, waitForWorkers: true);

    /// <param name="waitForWorkers">Whether a step that a worker prepares waits for it, in later frames.</param>
    private void BuildAhead(TimeSpan share, bool waitForWorkers)
    {
        if (_ahead is not { } steps || (waitForWorkers && IsWaiting(steps)))
            return;

        // The tab may finish the build in a world it has shown already, and in survival; a frame of the home has neither.
        bool shown = _gameManager.Object.IsActive, wasSurvival = isSurvival;

        // The level is built at the difficulty that a run starts at, which the main game shares; the run writes it only when
        // it is taken, so a home left idle never moves the main game's.
        float kept = QxPlayerData.successRatio;
        (isSurvival, _buildingHidden, QxPlayerData.successRatio) = (true, true, _aheadRatio);
        if (!shown)
            _gameManager.Open();
        bool built = false;
        long start = Stopwatch.GetTimestamp();
        try
        {
            do
                built = !steps.MoveNext();
            while (!built && !(waitForWorkers && IsWaiting(steps)) && Stopwatch.GetElapsedTime(start) < share);
        }
        catch
        {
            // A step that failed leaves a level that no run may be played from: the tab builds its own.
            _ahead = null;
            throw;
        }
        finally
        {
            if (!shown)
                _gameManager.Close();
            _aheadRatio = QxPlayerData.successRatio;
            (isSurvival, _buildingHidden, QxPlayerData.successRatio) = (wasSurvival, false, kept);
        }

        if (!built)
            return;

        _ahead = null;
        (_runStanding, _crowdDue) = (true, true);

        // What the last level left behind goes now, so that the run's play never has to collect in full; in the background,
        // since the home is on show.
        Garbage.CollectInBackground();
    }

    /// <summary>Takes the standing run for the tab that opens on it, and sends its crowd in when none came yet.</summary>
    /// <returns>Whether a run stood; if not, the tab starts and builds one of its own.</returns>
    public bool TakeStandingRun()
    {
        // A run half built is finished now: the rest of it costs less than all of it would.
        BuildAhead(TimeSpan.MaxValue, waitForWorkers: false);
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

    /// <summary>Forgets the run that stands or is being built, for another level that takes the world down and builds its own.</summary>
    private void DropRunAhead() => (_runStanding, _ahead) = (false, null);

    private static bool IsWaiting(IEnumerator steps) => steps.Current is Task { IsCompleted: false };

    private IEnumerator RunAheadSteps(Action startRun)
    {
        startRun();
        yield return null;
        var setup = SetupLevelInSteps();
        while (setup.MoveNext())
            yield return setup.Current;
    }

    /// <summary>The level's crowd, with the knights that the season pass's premium track and the perks add to every level.</summary>
    private void SpawnCrowd() =>
        AreaSpawner.instance.OrNull()?.Spawn(_seasonPassManager.GetAdditionalUnitsNum() + _microOffersManager.GetAdditionalUnitsNum());
}
