using Drevik.Game.Meta.EndChest;

namespace Drevik.Game.Tests.Meta;

public sealed class EndChestTests : BootedGameTest
{
    private static EndChestManager Manager(int levels) => new()
    {
        chestDatas = new EndChestDatas
        {
            levelRewards = [.. Enumerable.Range(0, levels).Select(_ => new EndChestDatas.LevelReward { rewards = [new RewarderGems()] })],
        },
    };

    [Fact]
    public void Ten_steps_fill_the_first_bar_and_raise_the_chest_level_with_nothing_left_over()
    {
        Boot();
        var manager = Manager(levels: 4);
        var levelUps = new List<float>();
        manager.OnLevelUp += levelUps.Add;

        for (var i = 0; i < 10; i++)
            manager.AddExp(EndChestProgressView.StepXp);

        Assert.Equal((1, 0f, true), (manager.LevelChestProgress, manager.XpChestProgress, manager.LastIsLevelUp));
        Assert.Equal([0f], levelUps);
        Assert.Equal(325f, manager.XpRequired());
    }

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(2, 1000f)]
    [InlineData(7, 1000f)]
    public void The_need_for_experience_runs_along_the_curve_and_stays_at_its_end(int chestLevel, float required)
    {
        Boot(prepare: () => Preferences.SetInt(EndChestManager.currentLevelSaveNamee, chestLevel));

        Assert.Equal(required, Manager(levels: 2).XpRequired());
    }

    [Fact]
    public void A_gold_chest_pays_three_times_the_silver_and_a_fresh_bar_draws_from_the_first_level()
    {
        Boot();
        var manager = Manager(levels: 1);

        Assert.Equal((150, 50), (manager.GetReward(usedRV: true), manager.GetReward(usedRV: false)));
        Assert.Equal(0, manager.ChestDatas.ClampedLevelReward(-1));
    }

    [Fact]
    public void The_shipped_tuning_is_found_by_its_path_and_every_level_holds_a_chest()
    {
        Boot();

        Assert.All(Enumerable.Range(0, EndChestManager.Instance.ChestDatas.MaxLevel), level =>
            Assert.NotEmpty(EndChestManager.Instance.ChestDatas.GetAllRewardAtLevel(level)));
        Assert.True(EndChestManager.Instance.ChestDatas.MaxLevel > 0);
    }
}
