/*
 * Covers the bot league from start to finish: bots' gains while the game is away, ranking,
 * promotion, storage, the testers' cheats and the unlock popup. xUnit builds a new instance for
 * each test, so the constructor's boot precedes every one, and a further Boot within a test plays
 * the part of a restart. Moving WallClock changes nothing in the league by itself; the tests run
 * frames afterwards so that the manager can catch up. League is read through the manager on each
 * use, so it follows the current boot.
 */
using Drevik.Game.Debug.Options;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Game.Tests.Meta;

public sealed class BotLeagueTests : BootedGameTest
{
    // Every announcement has been seen, so that the menu opens none over the screens under test.
    public BotLeagueTests() => Boot(prepare: () =>
    {
        QxPlayerData.levelIndex = 10;
        SeeAnnouncementsBut();
    });

    private static LeaguesManager Leagues => Get<LeaguesManager>();

    private static LeaguesData League => Leagues.CurrentLeague;

    [Fact]
    public void Bots_catch_up_on_the_hours_away_but_never_past_the_end()
    {
        Leagues.StartNewLeague();
        var start = WallClock.Now.UtcDateTime;
        var info = Leagues.Config.GetLeague(0);
        Assert.Equal((LeagueState.Active, info.numberOfUsers - 1), (League.state, League.bots.Count));
        Assert.All(League.bots, bot =>
        {
            Assert.InRange(bot.score, bot.config!.minStars, bot.config.maxStars);
            Assert.InRange(bot.nextUpdate, start, start.AddSeconds(bot.config.updateIntervalMax));
        });
        Assert.Equal(start.AddMinutes(info.duration), League.endTime);

        // Every planned gain that has passed is made, each interval counted from the one before.
        var before = League.bots.ToDictionary(bot => bot, bot => (bot.score, bot.nextUpdate));
        // The clock jumps in one step, so the frames that follow must work through several planned
        // gains per bot at once.
        WallClock.Advance(TimeSpan.FromHours(6));
        RunFrames();
        var now = WallClock.Now.UtcDateTime;
        Assert.All(League.bots, bot =>
        {
            var (score, next) = before[bot];
            var gains = 0;
            // Counts the most gains that could fit, by stepping with the shortest interval. For
            // instance, with the first gain due after 600 s and a shortest interval of 3600 s, a
            // 21600 s absence fits gains at 600, 4200, 7800, 11400, 15000 and 18600, so 6, and the
            // score may rise by at most 6 times maxStars.
            for (var due = next; due < now; gains++)
                due = due.AddSeconds(bot.config!.updateIntervalMin);
            // The last gain made was due before now, so the next one lies at most one longest
            // interval ahead.
            Assert.True(bot.nextUpdate >= now && bot.nextUpdate <= now.AddSeconds(bot.config!.updateIntervalMax), $"{bot.name} next at {bot.nextUpdate}");
            Assert.InRange(bot.score, score + 1, score + (gains * bot.config.maxStars));
        });
        // Only scores are compared, so the order of tied players does not matter here.
        Assert.Equal(League.Players.OrderByDescending(user => user.Score).Select(user => user.Score), League.Players.Select(user => user.Score));

        // Closed over the end: the league finishes with the scores it had, and takes no more stars.
        var scores = League.Players.Select(user => user.Score).ToList();
        WallClock.Advance(TimeSpan.FromDays(3));
        RunFrames();
        Leagues.AddStarsToTheLeaderboard(5);
        Assert.Equal(LeagueState.Finished, League.state);
        Assert.Equal(scores, League.Players.Select(user => user.Score));
        Assert.Contains(Events, entry => entry.Name == "league_end");
    }

    [Fact]
    public void Stars_count_only_in_a_running_league_and_a_tie_goes_to_the_player()
    {
        // Earned before a league exists, these stars must not be credited to the one started
        // below.
        Player.ChangeCurrency(Currencies.Star, 4, TransactionInfo.Cheat);
        Assert.Equal((LeagueState.None, 0, 0), (League.state, League.user.score, League.MyPosition));

        Leagues.StartNewLeague();
        var rival = League.bots[7];
        // Writing a score directly does not reorder the table, hence the explicit Sort.
        rival.score = 30;
        League.Sort();
        // Star currency feeds the league score: 29 leaves the player second behind 30, and the one
        // star added next makes the tie that puts the player first.
        Player.ChangeCurrency(Currencies.Star, 29, TransactionInfo.Cheat);
        Assert.Equal(2, League.MyPosition);
        Leagues.AddStarsToTheLeaderboard(1);
        Assert.Equal((1, 30), (League.MyPosition, League.user.score));
        // MyPosition counts from 1 and Players from 0, so index 1 is second place.
        Assert.Equal(rival, League.Players[1]);
    }

    /// <summary>
    /// Promotion from league 0 leads to 1 and failure repeats 0. League 6 is the top, so even a
    /// winner plays 6 again.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(6, true, 6)]
    public void The_finish_popup_moves_up_a_league_or_plays_the_same_one_again(int league, bool promoted, int next)
    {
        // Set before the start, so that the league under test is the one that runs.
        League.league = league;
        Leagues.StartNewLeague();
        // Puts the player clearly first (10 against 0) or last (0 against 1000). The order holds
        // through the jump below, because a league closed past its end finishes with the scores it
        // had.
        foreach (var bot in League.bots)
            bot.score = promoted ? 0 : 1000;
        Leagues.AddStarsToTheLeaderboard(promoted ? 10 : 0);
        WallClock.Advance(TimeSpan.FromDays(3));
        RunFrames();
        Assert.Equal(league < 6, League.hasNextLeague);

        var popup = Get<UIFrame>().Open<LeaguesFinishPopup>()!;
        RunSeconds(0.5f);
        Assert.Equal(promoted ? League.nextLeagueName : League.leagueName, popup.leagueName.Text);
        // Continuing starts the next league at once, with the player's score back at 0 rather than
        // carried over.
        popup.continueButton.Click();
        Assert.Equal((LeagueState.Active, next, 0), (League.state, League.league, League.user.score));
    }

    /// <summary>
    /// The expected values fit a drop of 7.5 points per league with the fraction cut off: index 3
    /// gives 50 - 22.5 = 27.5, so 27. From index 6 on the share stays at 5.
    /// </summary>
    [Fact]
    public void The_share_promoted_falls_from_half_to_a_twentieth_up_the_ladder() =>
        Assert.Equal([50, 42, 35, 27, 20, 12, 5, 5], Enumerable.Range(0, 8).Select(LeaguesInfoScreen.TopPlayersShare));

    [Fact]
    public void A_stored_league_comes_back_as_it_was_and_a_damaged_one_counts_as_none()
    {
        Leagues.StartNewLeague();
        Leagues.AddStarsToTheLeaderboard(3);
        var stored = League.Players.Select(user => (user.Name, user.Score)).ToList();
        var orphan = League.bots[0];
        var orphanScore = orphan.score;
        // Gives the first bot a config name that does not exist. Only the stored text changes, so
        // the effect shows at the next boot, which reads it back.
        Preferences.SetString(LeaguesData.StoreKey, League.ToString().Replace(orphan.configName, "bot-retired", StringComparison.Ordinal));
        Preferences.Flush();

        Boot();
        Assert.Equal(stored, League.Players.Select(user => (user.Name, user.Score)));
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("bot-retired"));
        // Ten hours are enough for the other bots to score. The bot without a config keeps its
        // place and its score but gains nothing.
        WallClock.Advance(TimeSpan.FromHours(10));
        RunFrames();
        Assert.Equal(orphanScore, League.bots[0].score);
        Assert.All(League.bots.Skip(1), bot => Assert.True(bot.score > 0));

        // Putting letters before the date makes the end time unreadable. Unlike an unknown bot
        // config, which costs one bot its gains, this discards the whole league, and the warning
        // names the storage key.
        Preferences.SetString(LeaguesData.StoreKey, League.ToString().Replace("\"endTime\":\"", "\"endTime\":\"soon", StringComparison.Ordinal));
        Preferences.Flush();
        Boot();
        Assert.Equal((LeagueState.None, 0), (League.state, League.Players.Count));
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(LeaguesData.StoreKey));
    }

    [Fact]
    public void The_testers_cheats_skip_the_clocks_of_the_league_and_the_race()
    {
        var races = Get<LevelRaceManager>();
        var cheats = DebugOptions.Current;
        (cheats.LeaguesSkipHours, cheats.LevelRaceSkipHours) = (12, 48);
        Leagues.StartNewLeague();
        races.StartNewRace();
        // Totals are taken before the skip, since the bots may already hold points at the start.
        var (leagueStars, raceLevels) = (League.bots.Sum(bot => bot.score), races.CurrentRace.bots.Sum(bot => bot.level));

        cheats.ForceSkipHours();
        cheats.LevelRaceForceSkipHours();
        cheats.Add10Stars();
        RunFrames();
        Assert.True(League.bots.Sum(bot => bot.score) > leagueStars);
        Assert.True(races.CurrentRace.bots.Sum(bot => bot.level) > raceLevels);
        // The 12 hours skipped must stay within the league's duration, or it would be finished
        // here.
        Assert.Equal((LeagueState.Active, 10), (League.state, League.user.score));

        cheats.ForceFinishLeague();
        cheats.LevelRaceForceFinish();
        RunFrames();
        Assert.Equal((LeagueState.Finished, LevelRaceState.Finished), (League.state, races.CurrentRace.state));

        // The reset also clears the popup's displayed flag, and both take effect without a frame.
        cheats.ResetLeagues();
        Assert.Equal((LeagueState.None, false), (League.state, LeaguesUnlockPopup.WasDisplayed));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"GameGlobalsRemote\": {\"preserveOriginalGame\": true}}")]
    public void The_unlock_popup_starts_the_first_league_and_leads_to_the_widget_of_either_flow(string flow)
    {
        // The constructor's boot marked every announcement as seen, so this one's flag is cleared
        // again before the new boot, letting the popup open by itself.
        Boot(flow, () =>
        {
            SeeAnnouncementsBut(LeaguesUnlockPopup.PrefKey);
            LeaguesUnlockPopup.WasDisplayed = false;
        });
        var frame = Get<UIFrame>();
        RunUntil(() => frame.IsVisible<LeaguesUnlockPopup>(), maxFrames: 600);
        RunSeconds(0.5f);
        // The league is already running while the popup is up; the button only closes it and leads
        // on.
        Assert.Equal((LeagueState.Active, true), (League.state, LeaguesUnlockPopup.WasDisplayed));

        frame.GetScreen<LeaguesUnlockPopup>()!.continueButton.Click();
        RunSeconds(1f);
        Assert.False(frame.IsVisible<LeaguesUnlockPopup>());
        Assert.True(flow == "{}" ? frame.IsVisible<HomeScreen>() : frame.IsVisible<CastleScreen>());
        // SingleOrDefault throws on a second match, so this demands exactly one active widget, not
        // merely some.
        Assert.NotNull(SceneLoader.FindAll<LeaguesWidget>().SingleOrDefault(widget => widget.root.IsActive));
    }
}
