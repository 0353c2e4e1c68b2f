using System.ComponentModel;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Game.Debug.Cheats;

/// <summary>Moves the leagues against bots and the level race on without waiting for their clocks.</summary>
public sealed class CompetitionsCheats(LeaguesManager leagues, LevelRaceManager race, UIFrame frame)
{
    /// <summary>How far <see cref="ForceSkipHours"/> moves the league's clocks.</summary>
    [Category("Leagues")]
    public int LeaguesSkipHours { get; set; } = 6;

    /// <summary>How far <see cref="LevelRaceForceSkipHours"/> moves the race's bots.</summary>
    [Category("Level race")]
    public int LevelRaceSkipHours { get; set; } = 6;

    [Category("Leagues")]
    public void NextLeague() => leagues.StartNextLeague();

    /// <summary>Forgets the league and that it was announced, so that the menu announces it again.</summary>
    [Category("Leagues")]
    public void ResetLeagues()
    {
        LeaguesUnlockPopup.WasDisplayed = false;
        leagues.Reset();
    }

    /// <summary>The next frame finishes the league.</summary>
    [Category("Leagues")]
    public void ForceFinishLeague()
    {
        leagues.CurrentLeague.endTime = Clock.UtcNow;
        leagues.CurrentLeague.Save();
    }

    [Category("Leagues")]
    public void Add10Stars()
    {
        leagues.AddStarsToTheLeaderboard(10);
        RefreshLeague();
    }

    /// <summary>Brings the bots' gains and the league's end closer; the next frame catches up.</summary>
    [Category("Leagues")]
    public void ForceSkipHours()
    {
        var league = leagues.CurrentLeague;
        foreach (var bot in league.bots)
            bot.nextUpdate = bot.nextUpdate.AddHours(-LeaguesSkipHours);
        league.endTime = league.endTime.AddHours(-LeaguesSkipHours);
        league.Save();
        RefreshLeague();
    }

    [Category("Level race")]
    public void NextRace() => race.StartNewRace();

    [Category("Level race")]
    public void LevelRaceReset() => race.Reset();

    /// <summary>Moves the finish to the player's level; the next frame finishes the race.</summary>
    [Category("Level race")]
    public void LevelRaceForceFinish()
    {
        race.CurrentRace.endLevel = QxPlayerData.levelIndex;
        race.CurrentRace.Save();
    }

    [Category("Level race")]
    public void LevelRaceAdd10Levels() => QxPlayerData.levelIndex += 10;

    /// <summary>Brings the bots' climbs closer; the next frame catches up.</summary>
    [Category("Level race")]
    public void LevelRaceForceSkipHours()
    {
        foreach (var bot in race.CurrentRace.bots)
            bot.nextUpdate = bot.nextUpdate.AddHours(-LevelRaceSkipHours);
        race.CurrentRace.Save();
    }

    private void RefreshLeague()
    {
        if (frame.IsOpen<LeaguesLeaderboardScreen>())
            frame.GetScreen<LeaguesLeaderboardScreen>()?.UpdateContent();
    }
}
