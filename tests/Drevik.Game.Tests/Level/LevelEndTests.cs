/*
 * Runs the ending on its own, away from the level the game starts with. BuildEnd boots the
 * original flow, clears the level, places a staircase zone at Origin and returns its
 * LevelEndManager with the steps. The tests then drop units at chosen heights above Origin and
 * wait for levelEndEntered, Tracked or levelCompleted to change. Init puts the manager and its
 * steps back to their starting state. The zone is kept in a field so that Dispose can remove it.
 */
using Drevik.Game.Battle;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.End;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Level;

/// <summary>The original flow's ending: the finish line, the staircase that sets the reward, and the rest that completes the level.</summary>
public sealed class LevelEndTests : BootedGameTest
{
    private const string StairsPath = "Level/Sections/Zoning/Basic/FinalBattleZoneClimbStairs";

    private SceneObject? _zone;

    public override void Dispose()
    {
        // The zone was instantiated by the test itself, so it is destroyed here, before the base
        // class tears down the game. It is null in tests that never call BuildEnd.
        _zone?.DestroyNow();
        base.Dispose();
    }

    [Theory]
    [InlineData(1, 1f, 5)]
    [InlineData(2, 1.5f, 7)]
    [InlineData(3, 2f, 10)]
    [InlineData(4, 3f, 15)]
    [InlineData(5, 4f, 20)]
    public void Outside_the_banking_group_a_step_pays_its_share_of_the_end_reward(int multiplier, float factor, int reward)
    {
        Assert.Equal(factor, CoinMultiplier.BalancingFactor(multiplier, 1f));
        // Fractions are rounded down: the end reward for level 1 is 5, so step 2 pays 1.5 * 5 =
        // 7.5, which becomes 7.
        Assert.Equal(reward, (int)MathF.Floor(factor * QxGameGlobals.GetNewBalancingEndReward(1)));
    }

    [Fact]
    public void A_crowd_over_the_line_climbs_the_steps_sets_the_reward_of_the_highest_and_completes_once_at_rest()
    {
        var (end, steps) = BuildEnd();
        Assert.False(end.levelEndEntered);

        var level = LevelManager.instance!;
        // Thirty units stand in rows of eight, from x -2.4 to 2.15, each row 0.5 lower than the
        // last. Each starts its final sprint at once, because no battle here would trigger it.
        for (int i = 0; i < 30; i++)
            level.AddGoodGuy(Origin + new Vector3(-2.4f + i % 8 * 0.65f, 6.5f - i / 8 * 0.5f, 0f), GoodGuyType.GoodGuy, null)!.StartFinalSprint();

        RunUntil(() => end.levelEndEntered, maxFrames: 600);
        Assert.Contains(level.goodGuys, guy => guy.allowedOutside);
        Assert.False(end.levelCompleted);

        RunUntil(() => end.levelCompleted, maxFrames: 60 * 40);
        var reached = steps.Where(step => step.unlocked).Select(step => step.Multiplier).ToList();
        // The unlocked steps must run 1, 2, 3 and so on without a gap, in the order BuildEnd
        // returned them.
        Assert.Equal(Enumerable.Range(1, reached.Count), reached);
        // The reward is that of the highest step alone, not the sum of the steps passed. Single
        // also requires that no two steps share that multiplier.
        Assert.Equal(steps.Single(step => step.Multiplier == reached.Max()).Reward, QxPlayerData.collectedCoins);

        // A new level starts the ending over.
        end.Init();
        Assert.False(end.levelCompleted || end.levelEndEntered);
        Assert.All(steps, step => Assert.False(step.unlocked));
    }

    [Fact]
    public void Every_land_ends_its_original_and_survival_levels_in_a_yard_with_a_finish_line()
    {
        Boot();
        // Gathers the paths that fail instead of stopping at the first, so the message lists them
        // together. The templates are searched without being instantiated, so inactive objects are
        // included.
        var missing = Enum.GetValues<ThemeType>()
            .SelectMany(theme => new[] { EndtType.FinalBattleZoneClimbStairs, EndtType.FinalBattleZoneNoMulti }.Select(end => $"{theme}/{end}"))
            .Where(path => Assets.Load<SceneObject>($"Level/Sections/Zoning/{path}").FindInChildren<LevelEndManager>(includeInactive: true) is null);
        Assert.Empty(missing);
    }

    [Fact]
    public void A_knight_over_the_final_line_completes_the_level_at_once_and_a_pooled_unit_holds_nothing_up()
    {
        var (end, _) = BuildEnd();
        var level = LevelManager.instance!;
        var guy = level.AddGoodGuy(Origin + new Vector3(0f, 7.6f, 0f), GoodGuyType.GoodGuy, null)!;
        // The release below proves something only if the manager is already waiting for this unit.
        RunUntil(() => end.Tracked == 1, maxFrames: 120);

        // Back in its pool while still awake: the wait goes on without it.
        level.ReleaseGuy(guy);
        RunSeconds(0.2f);
        Assert.Equal(0, end.Tracked);
        Assert.False(end.levelCompleted);

        // At 21.2 above Origin the unit is over the final line, so completion must come within two
        // seconds at 60 frames each, without a wait for rest.
        level.AddGoodGuy(Origin + new Vector3(0f, 21.2f, 0f), GoodGuyType.GoodGuy, null);
        RunUntil(() => end.levelCompleted, maxFrames: 120);
    }

    [Fact]
    public void A_settled_crowd_is_offered_more_knights_once_and_the_level_ends_when_the_offer_is_declined()
    {
        var (end, _) = BuildEnd("""{ "UnitsNumEndLevelRV": 10, "UnitsLevelEndLevelRV": 0 }""");
        var frame = Get<UIFrame>();
        var level = LevelManager.instance!;
        // Six units are placed directly on the stairs without a sprint, so they come to rest and
        // the offer can appear.
        for (int i = 0; i < 6; i++)
            level.AddGoodGuy(Origin + new Vector3(-1.5f + i * 0.6f, 8.2f, 0f), GoodGuyType.GoodGuy, null);

        RunUntil(() => frame.IsVisible<Game.Castle.Raid.Screens.GetMoreUnitScreen>(), maxFrames: 60 * 20);
        Assert.False(end.levelCompleted);
        Assert.StartsWith("Your knights stopped on the stairs", frame.GetScreen<Game.Castle.Raid.Screens.GetMoreUnitScreen>()!.reasonText!.Object.Get<Label>().Text);
        RunSeconds(0.5f);
        frame.GetScreen<Game.Castle.Raid.Screens.GetMoreUnitScreen>()!.continueButton.Click();
        RunUntil(() => end.levelCompleted, maxFrames: 120);

        // The next level offers again; the last one's screen no longer answers for it.
        end.Init();
        Assert.False(end.levelCompleted);
    }

    private static Vector3 Origin => new(0f, 40f, 0f);

    private (LevelEndManager End, List<CoinMultiplier> Steps) BuildEnd(string meta = "{}")
    {
        Boot($$"""{ "GameGlobalsRemote": { "preserveOriginalGame": true }, "NewMetaSettings": {{meta}} }""");
        // The game's own crowd has to be there before it is cleared; clearing earlier would let
        // those units arrive later and disturb the ending.
        RunUntil(() => LevelManager.instance?.goodGuys.Count > 0, maxFrames: 600);
        LevelManager.instance!.ClearLevel();
        CoinManager.instance.Init();
        _zone = Assets.Load<SceneObject>(StairsPath).Instantiate();
        _zone.Transform.Position = Origin;
        var end = _zone.FindInChildren<LevelEndManager>()!;
        // Init runs after the zone is moved to Origin and before any unit is added. Two frames
        // then pass so the new objects are awake when a test starts.
        end.Init();
        RunFrames(2);
        return (end, _zone.FindAllInChildren<CoinMultiplier>());
    }
}
