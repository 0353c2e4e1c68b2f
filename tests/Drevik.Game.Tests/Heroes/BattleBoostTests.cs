/*
 * Calls the static rules of the freeze and knight offers with plain values, so no game is booted.
 * The cases pin the level, crowd and cohort conditions, the list a roll draws from, and the gem
 * price.
 */
using Drevik.Game.Battle.Boosts;

namespace Drevik.Game.Tests.Heroes;

/// <summary>The offers of the freeze and of extra knights: when they come, what they roll and what they cost.</summary>
public sealed class BattleBoostTests
{
    [Theory]
    [InlineData(0, false, false, 30, 25, "", false)]
    [InlineData(1, false, true, 30, 25, "", false)]
    [InlineData(2, false, false, 25, 30, "", false)]
    [InlineData(2, false, false, 25, 25, "", true)]
    [InlineData(2, false, true, 5, 30, "", true)]
    [InlineData(2, false, false, 5, 30, FreezeRV.AlwaysCohort, true)]
    [InlineData(5, true, true, 50, 5, "", false)]
    public void The_freeze_is_offered_from_the_third_level_when_the_enemy_is_at_least_as_many_or_a_boss(
        int level, bool survival, bool boss, int enemies, int friends, string cohort, bool offered) =>
        Assert.Equal(offered, FreezeRV.Offered(level, survival, boss, enemies, friends, cohort));

    [Fact]
    public void A_roll_of_knights_draws_from_the_record_or_the_games_own_numbers()
    {
        // The list climbs to a peak and falls again, at 7, 5, 3 and 0 below it. An amount of 12
        // peaks at 12, but 5 peaks at 7, which keeps the lowest entry at 0.
        Assert.Equal([0, 2, 4, 7, 4, 2, 0], GoodGuyBoost.Candidates(new() { enabled = true, amountOfUnits = 5, fixedAmountOfUnits = 0 }));
        Assert.Equal([5, 7, 9, 12, 9, 7, 5], GoodGuyBoost.Candidates(new() { enabled = true, amountOfUnits = 12, fixedAmountOfUnits = 0 }));
        Assert.Equal([10], GoodGuyBoost.Candidates(new() { enabled = true }));
        // A disabled record is ignored: its 4 has no effect and the list peaks at 10.
        Assert.Equal([3, 5, 7, 10, 7, 5, 3], GoodGuyBoost.Candidates(new() { enabled = false, fixedAmountOfUnits = 4 }));
    }

    [Fact]
    public void Knights_for_gems_cost_more_at_each_level() =>
        Assert.Equal(125, GoodGuyBoostWithGems.PriceAt(new(), 3));
}
