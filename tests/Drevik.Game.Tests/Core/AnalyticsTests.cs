/*
 * Tests which analytics events the game reports, in what order and with what contents. The
 * constructor boots the game for each test, and the two Sent helpers clear the recorded events,
 * run one action and return what it reported. Some tests call the analytics manager directly with
 * a ready report, while the last one plays a level and gives it up.
 */
using Drevik.Game.Level;
using Drevik.Game.Level.Spawning;

namespace Drevik.Game.Tests.Core;

public sealed class AnalyticsTests : BootedGameTest
{
    /// <summary>
    /// The journal test finds parts of this report again: the path's last part as "ph3", the power
    /// and its level as "fire3", and the final 20 as the units.
    /// </summary>
    private static readonly LevelReport Level = new("Level/Sections/Zoning/ph3", 4, 0, default, PowerType.fire, 3, 1.5f, 20);

    public AnalyticsTests() => Boot();

    private static QxAnalyticsManager Analytics => QxAnalyticsManager.instance;

    [Fact]
    public void The_first_level_of_a_new_day_reports_that_day_once()
    {
        Assert.Equal(["started"], Sent(() => Analytics.LevelStart(Level)));
        WallClock.Advance(TimeSpan.FromDays(1));

        var nextDay = Sent(() => Analytics.LevelStart(Level));

        // Take(7) fixes the order of the first seven events and leaves room for others after them.
        Assert.Equal(["started", "NewDay", "D1-level", "D1-attack", "D1-defence", "D1-score", "score-per-day"], nextDay.Take(7));
        Assert.Equal(["started"], Sent(() => Analytics.LevelStart(Level)));
    }

    [Fact]
    public void Milestones_are_sent_as_they_are_passed()
    {
        // Sets the starting points outside Sent, so whatever these calls report is not counted
        // below.
        Analytics.CitySpentGems(4000);
        Analytics.ReportLeaderboardPlace(50);

        // Going from 4,000 to 21,000 passes 5,000, 10,000 and 20,000 in one call, and all three
        // are sent in rising order. For the leaderboard, falling back from place 2 to 3 sends
        // nothing.
        Assert.Equal(["CitySpent5000", "CitySpent10000", "CitySpent20000"], Sent(() => Analytics.CitySpentGems(21_000)));
        Assert.Equal(["leaderboard-top-10", "leaderboard-top-3"], Sent(() => Analytics.ReportLeaderboardPlace(2)));
        Assert.Empty(Sent(() => Analytics.ReportLeaderboardPlace(3)));
    }

    [Fact]
    public void The_end_of_a_level_is_written_to_the_journal()
    {
        (QxGameManager.isSurvival, QxPlayerData.survivalLevel, QxPlayerData.collectedCoins) = (true, 12, 5);

        Analytics.LevelFinished(GameStatus.complete, Level);

        // The journal may already hold earlier events, so only its last line, the one just
        // written, is examined.
        var line = File.ReadLines(Path.Join(DataFolder, "analytics.jsonl")).Last();
        Assert.All(["SM12", "ph3", "complete", "fire3", "gems:8,units:20"], text => Assert.Contains($"\"{text}\"", line));
    }

    [Fact]
    public void A_given_up_level_reports_its_section_its_recruits_its_hero_and_the_knights_still_alive()
    {
        var loop = QxGameManager.instance;
        loop.ClickScreen();
        // Recruits and knights can be counted only once spawning has ended and somebody is alive.
        RunUntil(() => AreaSpawner.instance is { IsSpawning: false } && LevelManager.instance!.goodGuys.Count > 0, maxFrames: 600);
        var levels = LevelManager.instance!;
        var powers = PowerManager.Instance!;
        // Captured before the restart tap, which gives up the level these numbers are read from.
        var (section, recruits, alive) = (levels.sectionNames[1], AreaSpawner.instance.Count, levels.goodGuys.Count);
        var hero = $"{powers.Power}{powers.GetPowerData(powers.Power)?.CurrentLevel ?? 0}";

        var finished = (GameFinishedParameters)Sent(loop.RestartButtonTapped, entry => entry.Data is GameFinishedParameters).Data!;

        // Guards the comparisons below, which would prove little if they matched zero with zero or
        // two empty names.
        Assert.True(recruits > 0 && alive > 0 && section.Length > 0);
        // The report carries only what follows the last slash; for a name without one, LastIndexOf
        // gives -1 and the slice starts at 0, keeping it whole.
        Assert.Equal((section[(section.LastIndexOf('/') + 1)..], recruits, 0), (finished.levelDefinitionID, finished.levelMoves, finished.additionalMovesGranted));
        Assert.Equal((hero, $"gems:0,units:{alive}"), (finished.eventContextProperties["hero_used"], finished.eventContextProperties["reward"]));
    }

    /// <summary>
    /// ConvertAll builds a new list, so a result kept by a test survives the clearing done by the
    /// next call.
    /// </summary>
    private List<string> Sent(Action report)
    {
        Events.Clear();
        report();
        return Events.ConvertAll(entry => entry.Name);
    }

    /// <summary>
    /// Returns the first matching event and throws when there is none, so a missing report fails
    /// here rather than as a null later.
    /// </summary>
    private AnalyticsEvent Sent(Action report, Predicate<AnalyticsEvent> which)
    {
        Events.Clear();
        report();
        return Events.Find(which) ?? throw new InvalidOperationException("Nothing of the kind was reported.");
    }
}
