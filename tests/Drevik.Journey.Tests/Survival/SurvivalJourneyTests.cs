/*
 * Runs three journeys with a bot: a survival run won and then quit, one lost after a video revive,
 * and an original-flow level up to its staircase. Each test seeds a Sandbox through GameSetup and
 * hooks Stepped before the bot starts, because the screens it looks for come and go while the bot
 * is playing. The handler latches what it sees into locals, and the callback returns them in a
 * record with the bot's rows and the player's stored values. The asserts then work on that record,
 * after the launch has returned.
 */
using System.Globalization;
using Drevik.Game.Level.End;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Survival;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Survival;

/// <summary>
/// The two endings above the final battle, played by pointer alone: a survival run opened from its tab with a boost taken,
/// won to its end screen and banked; and an original-flow level whose crowd sprints over the line and up the staircase.
/// </summary>
public sealed class SurvivalJourneyTests
{
    [Fact]
    public void A_survival_run_opens_at_its_level_takes_a_boost_banks_a_won_level_and_ends_from_its_quit_button()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new() { ["level"] = 24 } });

        var run = sandbox.Play(game =>
        {
            bool completedShown = false, boosted = false;
            game.Stepped += () =>
            {
                // Once true, the flag stays true, so a single step with the screen and its tap
                // object both active is enough. While there is no view the pattern is simply
                // false.
                completedShown |= SurvivalLevelCompletedScreen.view.OrNull() is { active: true, tapObject.IsActive: true };
                boosted |= SurvivalScreen.view.OrNull()?.boosts.Any(icon => icon.Object.IsActive) == true;
            };
            var rows = new PlayingBot(game).PlaySurvival(1);
            // Read before the next level is quit, since that ends the run and puts survivalLevel
            // back to 1.
            var after = (QxPlayerData.survivalLevel, QxPlayerData.survivalScore, QxPlayerData.bestSurvivalLevel);

            // The next level is given up from its quit button: with no extra life held, that ends the run, and the tab
            // that opens again starts a new one.
            game.Tap("boost-1");
            game.Tap("survival-play");
            game.Tap("quit");
            // The level stood at 2 after the win, so a 1 on an active screen shows that a new run
            // has replaced the old one.
            game.WaitUntil(() => SurvivalScreen.view.OrNull() is { active: true } && QxPlayerData.survivalLevel == 1, seconds: 60f);
            return new SurvivalRun(rows, completedShown, boosted, after.survivalLevel, after.survivalScore, after.bestSurvivalLevel);
        });

        var row = Assert.Single(run.Rows);
        Assert.True(row.Won && !row.Stuck, row.ToString());
        Assert.True(run.CompletedShown, "The won level's screen never offered the way on.");
        Assert.True(run.Boosted, "No boost showed among what the run holds.");
        // One win moves the run from level 1 to 2, while the best level, checked last, is the one
        // actually won: 1.
        Assert.Equal(2, run.SurvivalLevel);
        Assert.True(run.Score > 0, "The survivors were not added to the run's score.");
        Assert.Equal(1, run.BestLevel);
    }

    [Fact]
    public void A_survival_run_wins_a_level_is_revived_once_by_video_and_ends_on_its_score_and_leaderboard()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new() { ["level"] = 24 } });

        var run = sandbox.Play(game =>
        {
            bool offered = false, ended = false, boosted = false;
            string heading = "";
            // A real score is asserted to be above zero, so -1 cannot pass for one if the end
            // screen is never seen.
            int shownScore = -1;
            game.Stepped += () =>
            {
                // From the second level on, enemies carry many times their health, so the run is lost there whatever the bot digs.
                if (QxPlayerData.survivalLevel >= 2)
                    QxGameGlobals.badGuyHealth = 45f;
                boosted |= SurvivalScreen.view.OrNull()?.boosts.Any(icon => icon.Object.IsActive) == true;
                // The boost check stands above this return because boosts show during play, when
                // the game-over screen is not active.
                if (SurvivalGameOverScreen.view.OrNull() is not { active: true } over)
                    return;
                offered |= over.Counting && over.reviveButton.Object.IsActive;
                // Score panel, retry button and leaderboard must all show in the same step, so an
                // end screen that is only partly built does not count.
                if (over.scorePanel is { IsActive: true } && over.retryButton.Object.IsActive && over.leaderboard is { Object.IsActive: true })
                {
                    ended = true;
                    heading = over.headingLabel.Text;
                    // Parsing accepts plain digits only: a label such as "1,200" would throw here
                    // and not yield a number.
                    shownScore = int.Parse(over.troopsLabel.Text, CultureInfo.InvariantCulture);
                }
            };
            var rows = new PlayingBot(game).PlaySurvival(3);
            // Revives and score are taken before the new run is tapped, so they belong to the run
            // that has just ended.
            var revives = SurvivalScreen.view!.reviveRVUsed;
            var score = QxPlayerData.survivalScore;

            // A new run starts from its first level.
            game.Tap("survival-new-run");
            game.WaitUntil(() => SurvivalScreen.view.OrNull() is { active: true } && QxPlayerData.survivalLevel == 1, seconds: 60f);
            return new RevivedRun(rows, boosted, offered, revives, ended, heading, shownScore, score, QxPlayerData.survivalLevel);
        });

        // Three levels were asked for, but the run is lost in the second, so the bot returns two
        // rows: one won, one lost.
        Assert.Equal(2, run.Rows.Count);
        Assert.True(run.Rows[0].Won && !run.Rows[0].Stuck, run.Rows[0].ToString());
        var lost = run.Rows[1];
        Assert.True(!lost.Won && !lost.Stuck, lost.ToString());
        // The second try goes with the single video revive checked below.
        Assert.Equal(2, lost.Tries);
        Assert.True(run.Boosted, "No boost showed among what the run holds.");
        Assert.True(run.Offered, "The lost level never offered its video revive.");
        Assert.Equal(1, run.Revives);
        Assert.True(run.Ended, "The run's end never showed its score, leaderboard and new run.");
        Assert.Equal("Run over", run.Heading);
        Assert.True(run.Score > 0, "The first level's survivors were not kept in the run's score.");
        // Ties the number on the end screen to the stored score, so a label that shows anything
        // else fails.
        Assert.Equal(run.Score, run.ShownScore);
        Assert.Equal(1, run.LevelAfter);
    }

    [Fact]
    public void An_original_flow_level_ends_on_the_staircase_and_its_completed_screen()
    {
        using var sandbox = new Sandbox(new GameSetup { Configs = ["original"] });

        var level = sandbox.Play(game =>
        {
            int highest = 0;
            bool entered = false, completedShown = false;
            game.Stepped += () =>
            {
                // Locked steps leave the maximum as it is: with 1 and 2 unlocked and 3 still
                // locked, highest is 2. It stays 0 if no step is ever unlocked, which the test
                // rejects.
                foreach (var step in SceneLoader.FindAll<CoinMultiplier>())
                    highest = step.unlocked ? Math.Max(highest, step.Multiplier) : highest;
                entered |= LevelEndManager.instance.OrNull() is { levelEndEntered: true };
                completedShown |= LevelCompletedScreen.view.OrNull() is { active: true, tapObject.IsActive: true };
            };
            var rows = new PlayingBot(game).Play(1);
            return new OriginalLevel(rows, highest, entered, completedShown, QxPlayerData.levelIndex);
        });

        var row = Assert.Single(level.Rows);
        Assert.True(row.Won && !row.Stuck, row.ToString());
        Assert.True(level.Entered, "No knight crossed the finish line.");
        Assert.True(level.HighestStep >= 1, "No knight reached a step of the staircase.");
        Assert.True(level.CompletedShown, "The level-completed screen never invited the tap.");
        Assert.Equal(1, level.LevelIndex);
    }

    private sealed record SurvivalRun(List<LevelRow> Rows, bool CompletedShown, bool Boosted, int SurvivalLevel, int Score, int BestLevel);

    /// <summary>
    /// ShownScore is the number read from the screen and Score the stored one; LevelAfter is read
    /// once the new run has opened.
    /// </summary>
    private sealed record RevivedRun(
        List<LevelRow> Rows, bool Boosted, bool Offered, int Revives, bool Ended, string Heading, int ShownScore, int Score, int LevelAfter);

    private sealed record OriginalLevel(List<LevelRow> Rows, int HighestStep, bool Entered, bool CompletedShown, int LevelIndex);
}
