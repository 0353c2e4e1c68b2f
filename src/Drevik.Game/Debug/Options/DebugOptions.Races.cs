using System.ComponentModel;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Game.Debug.Options;

// Moving the leagues against bots and the level race on without waiting for their clocks.
public sealed partial class DebugOptions
{
    [Inject] private readonly UIFrame uiFrame = null!;
    [Inject] private readonly LeaguesManager leaguesManager = null!;
    [Inject] private readonly LevelRaceManager levelRaceManager = null!;

    /// <summary>How far <see cref="ForceSkipHours"/> moves the league's clocks.</summary>
    [Category("Leagues")]
    public int LeaguesSkipHours { get; set; }

    [Category("Leagues")]
    public void NextLeague() => leaguesManager.StartNextLeague();

    /// <summary>Forgets the league and that it was announced, so that the menu announces it again.</summary>
    [Category("Leagues")]
    public void ResetLeagues()
    {
        LeaguesUnlockPopup.WasDisplayed = false;
        leaguesManager.Reset();
    }

    /// <summary>The manager's next update finishes the league.</summary>
    [Category("Leagues")]
    public void ForceFinishLeague()
    {
        leaguesManager.CurrentLeague.endTime = Clock.UtcNow;
        leaguesManager.CurrentLeague.Save();
    }

    /// <summary>Only a running league takes them.</summary>
    [Category("Leagues")]
    public void Add10Stars()
    {
        leaguesManager.AddStarsToTheLeaderboard(10);
        RefreshLeague();
    }

    /// <summary>Brings the bots' gains and the league's end closer; the manager's next update catches up.</summary>
    [Category("Leagues")]
    public void ForceSkipHours()
    {
        var league = leaguesManager.CurrentLeague;
        foreach (var bot in league.bots)
            bot.nextUpdate = bot.nextUpdate.AddHours(-LeaguesSkipHours);
        league.endTime = league.endTime.AddHours(-LeaguesSkipHours);
        RefreshLeague();
    }

    /// <summary>How far <see cref="LevelRaceForceSkipHours"/> moves the race's bots.</summary>
    [Category("LevelRace")]
    public int LevelRaceSkipHours { get; set; }

    [Category("LevelRace")]
    public void NextRace() => levelRaceManager.StartNewRace();

    [Category("LevelRace")]
    public void LevelRaceReset() => levelRaceManager.Reset();

    /// <summary>Moves the finish to the player's level; the manager's next update finishes the race.</summary>
    [Category("LevelRace")]
    public void LevelRaceForceFinish()
    {
        levelRaceManager.CurrentRace.endLevel = QxPlayerData.levelIndex;
        levelRaceManager.CurrentRace.Save();
    }

    [Category("LevelRace")]
    public void LevelRaceAdd10Levels() => QxGameManager.SetPlayerLevelCheat(QxPlayerData.levelIndex + 10);

    /// <summary>Brings the bots' climbs closer; the race itself ends by levels, not by time.</summary>
    [Category("LevelRace")]
    public void LevelRaceForceSkipHours()
    {
        foreach (var bot in levelRaceManager.CurrentRace.bots)
            bot.nextUpdate = bot.nextUpdate.AddHours(-LevelRaceSkipHours);
    }

    private void RefreshLeague()
    {
        if (uiFrame.IsOpen<LeaguesLeaderboardScreen>())
            uiFrame.GetScreen<LeaguesLeaderboardScreen>()?.UpdateContent();
    }
}
