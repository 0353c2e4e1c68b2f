/*
 * Drives level races through the booted game, from the choice of the finish level to the stored
 * record. The tests steer two things, the player's level in QxPlayerData.levelIndex and the time
 * in WallClock, and the race catches up with them when frames run, so RunFrames comes between a
 * change and its check. StartNewRace opens a race at the player's level, bots climb as their
 * planned times pass, and reaching the finish settles places and the next group of bots. A later
 * Boot reads the race back from its record, or starts a new one if there is none.
 */
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Game.Tests.Meta;

public sealed class LevelRaceTests : BootedGameTest
{
    // Below the race's level at the start, so that the menu opens no popup over the screens under test.
    public LevelRaceTests()
    {
        Boot(prepare: () =>
        {
            QxPlayerData.levelIndex = 18;
            SeeAnnouncementsBut();
        });
        // Raised after the boot, so that StartNewRace begins at level 20.
        QxPlayerData.levelIndex = 20;
    }

    private static LevelRaceManager Races => Get<LevelRaceManager>();

    private static LevelRaceData Race => Races.CurrentRace;

    /// <summary>
    /// Level and length are added and rounded up to a multiple of the step: 17 and 5 make 22, which
    /// becomes 25, while 25 itself stays. A step of 0 leaves the sum alone, so 3 and 9 give 12.
    /// </summary>
    [Theory]
    [InlineData(17, 5, 5, 25)]
    [InlineData(20, 5, 5, 25)]
    [InlineData(21, 5, 5, 30)]
    [InlineData(21, 4, 1, 25)]
    [InlineData(3, 9, 0, 12)]
    public void The_finish_is_rounded_up_to_the_step(int level, int length, int rounding, int finish) =>
        Assert.Equal(finish, LevelRaceManager.FinishLevel(level, length, rounding));

    [Fact]
    public void Bots_that_get_there_first_take_the_first_places_and_the_player_the_next()
    {
        Races.StartNewRace();
        Assert.Equal((LevelRaceState.Active, 20, 4, 1), (Race.state, Race.startLevel, Race.bots.Count, Race.currentBotGroup));
        Assert.Equal(0, Race.endLevel % Races.Config.rounding);
        Assert.Contains(Events, entry => entry.Name == "race_start");

        // Two bots race ahead while the game is closed; they stop at the finish, in the order they reached it.
        var (first, second) = (Race.bots[2], Race.bots[0]);
        (first.level, first.nextUpdate) = (Race.endLevel - 1, WallClock.Now.UtcDateTime.AddHours(-2));
        (second.level, second.nextUpdate) = (Race.endLevel - 1, WallClock.Now.UtcDateTime.AddHours(-1));
        // Both bots are one level short with a climb overdue, the first by two hours and the
        // second by one. Places must follow those times and not the order of the list, where the
        // second stands ahead.
        RunFrames();
        Assert.Equal([first, second], Race.Players.Take(2));
        Assert.Equal([(1, Race.endLevel), (2, Race.endLevel)], Race.Players.Take(2).Select(user => (user.position, user.Level)));
        Assert.Equal(5, Race.MyPosition);

        // The player overtakes the bots still racing, who start a level or two ahead, by reaching the finish.
        QxPlayerData.levelIndex = Race.endLevel;
        RunFrames();
        // Third place moves the player from bot group 1 up to 2; in the test of the paid race,
        // fifth place moves it down to 0.
        Assert.Equal((LevelRaceState.Finished, 3, 2, 1), (Race.state, Race.MyPosition, Race.currentBotGroup, Race.racesCompleted));
        Assert.Contains(Events, entry => entry.Name == "race_finish");
        // Chests are listed from first place on, so place 3 has index 2.
        Assert.Same(Races.Config.chests[2], Races.GetReward(Race.MyPosition));
    }

    [Fact]
    public void Bots_climb_once_for_every_interval_away_and_stop_at_the_finish()
    {
        Races.StartNewRace();
        var bot = Race.bots[0];
        var config = bot.config!;
        // Bots start ahead of the player, so the level is set back to give the sums below a known
        // base.
        var level = bot.level = Race.startLevel;
        var due = bot.nextUpdate;
        // The interval is counted in seconds, whatever its name suggests.
        WallClock.Advance(TimeSpan.FromSeconds(config.updateIntervalMin * 3.5));
        RunFrames();
        var now = WallClock.Now.UtcDateTime;
        var climbs = 0;
        // Repeats the bot's schedule to count the climbs that came due. With the first due one
        // interval after the start, 3.5 intervals give three climbs, each worth between minLevels
        // and maxLevels.
        for (; due < now; climbs++)
            due = due.AddSeconds(config.updateIntervalMin);
        Assert.InRange(bot.level, level + config.minLevels, level + (climbs * config.maxLevels));
        Assert.True(bot.nextUpdate >= now, "Each climb is counted from the one planned before it.");

        WallClock.Advance(TimeSpan.FromDays(30));
        RunFrames();
        Assert.All(Race.bots, racer => Assert.Equal((Race.endLevel, LevelRaceUserState.Finished), (racer.level, racer.state)));
        Assert.Equal([1, 2, 3, 4, 5], Race.Players.Select(user => user.position).Order());
        Assert.Equal(5, Race.MyPosition);
    }

    [Fact]
    public void The_race_numbers_each_racers_level_as_the_home_numbers_the_players()
    {
        Races.StartNewRace();
        Race.bots[0].level = 23;
        var screen = Get<UIFrame>().Open<LevelRaceScreen>()!;
        RunSeconds(0.5f);

        string Caption(LevelRaceUser user) => screen.cells[Race.Players.ToList().IndexOf(user)].levelLabel!.Text;
        Assert.Equal(LevelCaption.Short(QxPlayerData.levelNumber), Caption(Race.user));
        // Levels are stored from zero and shown from one, so 23 reads as 24.
        Assert.Equal("LVL 24", Caption(Race.bots[0]));
    }

    [Fact]
    public void A_paid_race_waits_for_the_next_start_and_then_a_new_one_opens_with_easier_bots()
    {
        Races.StartNewRace();
        foreach (var bot in Race.bots)
            bot.level = Race.endLevel;
        // The bots must be recorded as finished before the player gets there, or the player would
        // not come fifth.
        RunFrames();
        QxPlayerData.levelIndex = Race.endLevel;
        RunFrames();
        Assert.Equal((LevelRaceState.Finished, 5, 0), (Race.state, Race.MyPosition, Race.currentBotGroup));

        // No chest for fifth place: the button reads on, and pressing it ends the race at once.
        var popup = Get<UIFrame>().Open<LevelRaceFinishPopUp>()!;
        RunSeconds(0.5f);
        Assert.Equal(("Continue", false), (popup.claimButtonText.Text, popup.rewardIcon.Object.Parent!.ActiveSelf));
        popup.claimButton.Click();
        Assert.Equal(LevelRaceState.WaitForNext, Race.state);

        // The menu finds no race and opens the next one at once.
        Boot();
        Assert.True(Get<UIFrame>().IsVisible<LevelRaceUnlockPopup>());
        // The lowered group and the count of finished races carry over into the new race.
        Assert.Equal((LevelRaceState.Active, 0, 1), (Race.state, Race.currentBotGroup, Race.racesCompleted));
        Assert.Equal(WallClock.Now.UtcDateTime, Race.startTime);
    }

    [Fact]
    public void A_bot_whose_configuration_is_gone_stands_still_and_a_damaged_record_counts_as_none()
    {
        Races.StartNewRace();
        var orphan = Race.bots[3];
        var level = orphan.level;
        // Gives the stored bot an id that no configuration has, and the flush puts the change in
        // place before the next Boot reads it.
        Preferences.SetString(LevelRaceData.StoreKey, Race.ToString().Replace("\"botId\":3", "\"botId\":99", StringComparison.Ordinal));
        Preferences.Flush();
        Boot();
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("(1, 99)"));
        WallClock.Advance(TimeSpan.FromDays(30));
        RunFrames();
        // Without a configuration the bot has no climbs to make, so even thirty days leave it
        // racing at its old level while the other three finish.
        Assert.Equal((level, LevelRaceUserState.Active), (Race.bots[3].level, Race.bots[3].state));
        Assert.All(Race.bots.Take(3), bot => Assert.Equal(LevelRaceUserState.Finished, bot.state));

        // Counted as no race, so the menu starts a fresh one.
        Preferences.SetString(LevelRaceData.StoreKey, "{\"state\":1,\"startTime\":\"yesterday\"}");
        Preferences.Flush();
        Boot();
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(LevelRaceData.StoreKey));
        Assert.Equal((LevelRaceState.Active, WallClock.Now.UtcDateTime), (Race.state, Race.startTime));
    }
}
