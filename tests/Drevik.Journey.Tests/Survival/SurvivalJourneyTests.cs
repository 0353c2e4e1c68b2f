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
    public void A_survival_run_opens_at_its_level_takes_a_boost_and_banks_a_won_level()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new() { ["level"] = 24 } });

        var run = sandbox.Play(game =>
        {
            bool completedShown = false, boosted = false;
            game.Stepped += () =>
            {
                completedShown |= SurvivalLevelCompletedScreen.view.OrNull() is { active: true, tapObject.IsActive: true };
                boosted |= SurvivalScreen.view.OrNull()?.boosts.Any(icon => icon.Object.IsActive) == true;
            };
            var rows = new PlayingBot(game).PlaySurvival(1);
            return new SurvivalRun(rows, completedShown, boosted, QxPlayerData.survivalLevel, QxPlayerData.survivalScore,
                QxPlayerData.bestSurvivalLevel);
        });

        var row = Assert.Single(run.Rows);
        Assert.True(row.Won && !row.Stuck, row.ToString());
        Assert.True(run.CompletedShown, "The won level's screen never offered the way on.");
        Assert.True(run.Boosted, "No boost showed among what the run holds.");
        Assert.Equal(2, run.SurvivalLevel);
        Assert.True(run.Score > 0, "The survivors were not added to the run's score.");
        Assert.Equal(1, run.BestLevel);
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

    private sealed record OriginalLevel(List<LevelRow> Rows, int HighestStep, bool Entered, bool CompletedShown, int LevelIndex);
}
