/*
 * Keeps the player's day count in Preferences and sends the reports due once per new day.
 * LevelStart calls UpdateCurrentDay, which works out the day and returns early if that date was
 * already handled. Otherwise it stores the date, advances the day missions, and goes on to
 * ReportNewDay and the leaderboard milestones. Both of these read the day field, so it has to be
 * set before they run.
 */
using Drevik.Game.Battle.Powers;
namespace Drevik.Game.Core.Analytics;

// The count of days since the install, and what is reported on the first level of a new day.
public sealed partial class QxAnalyticsManager
{
    private const string InstallDayKey = "installDay", LastDayKey = "lastDay";
    private const string BestPlaceKey = "my_best_place", ScoreYesterdayKey = "score_yesterday";

    private static readonly DateTime DayZero = new(2018, 10, 31);

    private static readonly (int Place, string Log)[] PlaceMilestones =
    [
        (100, "Top 100 for the first time"), (10, "Top 10 for the first time"), (3, "Top 3 for the first time!!"), (1, "Top 1!!"),
    ];

    /// <summary>Whole days since the install, as of the last level start.</summary>
    public int day { get; private set; }

    private static int Score => QxPlayerData.totalCoinsEverCollected;

    public void UpdateCurrentDay()
    {
        // DayZero falls on midnight, so this number goes up at midnight and not 24 hours after the
        // install.
        var today = (Clock.Now - DayZero).Days;
        if (!Preferences.HasKey(LastDayKey))
        {
            Preferences.SetInt(LastDayKey, today);
            Preferences.SetString("first_app_version", AppInfo.Version);
        }

        if (!Preferences.HasKey(InstallDayKey))
            Preferences.SetInt(InstallDayKey, today);

        // An install on day 100 gives 7 on day 107. On the very first run both keys have just been
        // set to today, so this is 0 and the method returns below without a new-day report.
        day = today - Preferences.GetInt(InstallDayKey, today);
        EngineLog.Info($"day:{day} level:{Level}");
        int lastDay = Preferences.GetInt(LastDayKey, today);
        if (today == lastDay)
            return;

        Preferences.SetInt(LastDayKey, today);
        EngineLog.Info($"NewDay:{day}");
        PowerManager.Instance.OrNull()?.IncrementMissionProgress(MissionType.Days, 1);
        ReportNewDay();
        if (Meta.Leaderboards.LocalDB.instance is { } boards)
        {
            boards.IncrementFakeScores(today - lastDay);
            ReportLeaderboardPlace(boards.GetLeaderboardPlace(Score));
        }
    }

    /// <summary>Reports each milestone of the coin leaderboard that this place passes for the first time.</summary>
    internal void ReportLeaderboardPlace(int place)
    {
        var best = Preferences.GetInt(BestPlaceKey, 1_000_000);
        if (place >= best)
            return;

        EngineLog.Info($"new best place:{best} --> {place}");
        Preferences.SetInt(BestPlaceKey, place);
        // Going from a best of 50 to place 8 reports the top 10 alone, as 50 was already within
        // the top 100. A first place of 2 reports 100, 10 and 3 together, because the default best
        // is 1,000,000.
        foreach (var milestone in PlaceMilestones.Where(milestone => place <= milestone.Place && best > milestone.Place))
        {
            EngineLog.Info(milestone.Log);
            Tessaline.TrackDesignEvent($"leaderboard-top-{milestone.Place}", day);
        }

        if (place == 1)
            Tessaline.TrackDesignEvent("leaderboard-top-1-score", Score);
    }

    private void ReportNewDay()
    {
        LogCustomEvent("NewDay", new() { ["level"] = Level, ["day"] = day });
        // Matches the exact day: a player who is away on day 3 sends no D3 events later.
        if (day is 1 or 2 or 3 or 7 or 30)
        {
            Tessaline.TrackDesignEvent($"D{day}-level", Level);
            if (day is 1 or 7)
            {
                Tessaline.TrackDesignEvent($"D{day}-attack", QxPlayerData.attack);
                Tessaline.TrackDesignEvent($"D{day}-defence", QxPlayerData.defense);
            }

            Tessaline.TrackDesignEvent($"D{day}-score", Score);
        }

        // The gain since the last new-day report, which may lie several days back. The first
        // report counts the whole score.
        Tessaline.TrackDesignEvent("score-per-day", Score - Preferences.GetInt(ScoreYesterdayKey, 0));
        Preferences.SetInt(ScoreYesterdayKey, Score);
    }
}
