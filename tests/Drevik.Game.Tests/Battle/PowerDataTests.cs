/*
 * Covers the powers a player upgrades and the missions that unlock them: upgrade costs, the floor
 * under a power's level, counts shared between missions, and locking. Costs are computed from the
 * data alone, while levels, missions and locks need a booted game because they are kept with the
 * player's data.
 */
namespace Drevik.Game.Tests.Battle;

public sealed class PowerDataTests : BootedGameTest
{
    [Fact]
    public void AnUpgradeCostsMoreEachLevelAndRoundsHalvesToEven()
    {
        var power = new PowerData { powerName = "Earth", initialCost = 100, upgradeCostAdd = 50, upgradeCostMul = 1.2f };
        // The figures fit 100 × 1.2^(level - 1) + 50 × (level - 1), rounded to a multiple of five:
        // level 4 is 172.8 + 150 = 322.8, which becomes 325.
        Assert.Equal([100, 170, 245, 325, 405], Enumerable.Range(1, 5).Select(level => power.CurrentCost(level)));

        var unrounded = new PowerData { initialCost = 100, upgradeCostAdd = 144.9f, roundToInt = 1 };
        // With a step of 1 the fraction is cut off, not rounded: 244.9 gives 244.
        Assert.Equal(244, unrounded.CurrentCost(2));
    }

    [Fact]
    public void APowerLevelNeverFallsBelowOne()
    {
        Boot();
        var power = new PowerData { powerName = "Wind" };
        Assert.Equal("windPowerLevel", power.UpgradePlayerPref);
        Assert.Equal(1, power.CurrentLevel);

        power.LevelDown();
        Assert.Equal(1, power.CurrentLevel);
        power.IncrementPowerLevel(3);
        power.LevelUp();
        // From level 1, three steps and one more make 5; taking nine away would give -4, which is
        // held at 1.
        Assert.Equal(5, power.CurrentLevel);
        power.IncrementPowerLevel(-9);
        Assert.Equal(1, power.CurrentLevel);
    }

    [Fact]
    public void MissionsOfOneKindShareTheirCountAndOnlyTheFirstToReachTheGoalReportsIt()
    {
        Boot();
        MissionData first = Mission("bosses-a"), second = Mission("bosses-b");
        // CurrentValue is the count both missions share. It stands one short of the goal of 10
        // while each mission's own currentValue is then set to 10, so the first save crosses the
        // goal and the second finds it already crossed.
        first.CurrentValue = 9;
        (first.currentValue, second.currentValue) = (10, 10);

        Assert.True(first.SaveMissionProgression());
        Assert.False(second.SaveMissionProgression());
        Assert.Equal(2, Events.Count(e => e.Name.StartsWith("power-bosses-a", StringComparison.Ordinal)));
        Assert.DoesNotContain(Events, e => e.Name.StartsWith("power-bosses-b", StringComparison.Ordinal));

        first.CurrentValue = 15;
        // The second mission reads the 15 written through the first, and 15 of 10 is 1.5: the
        // share is not capped at one.
        Assert.Equal(1.5f, second.MissionPercent);
        Assert.True(second.IsReached);
    }

    [Fact]
    public void APowerWithoutMissionsIsNeverLocked()
    {
        Boot();
        var free = new PowerData { powerName = "Fire" };
        // Locking has no effect without a mission that could unlock the power again.
        free.LockPower();
        Assert.False(free.IsLocked);

        var locked = new PowerData { powerName = "Ice", missionsToUnlock = [Mission("ice")] };
        Assert.True(locked.IsLocked);
        locked.UnlockPower();
        Assert.False(locked.IsLocked);
        locked.LockPower();
        Assert.True(locked.IsLocked);
    }

    /// <summary>
    /// The type is the same for each mission made here, which is what makes them share a count; the
    /// event name keeps their reports apart.
    /// </summary>
    private static MissionData Mission(string name) =>
        new() { missionType = MissionType.Bosses, valueToReach = 10, eventName = name, locKey = "level-x" };
}
