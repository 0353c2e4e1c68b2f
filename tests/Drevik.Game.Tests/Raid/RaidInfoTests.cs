/*
 * Tests the raid's running counters and the rewards for finishing a level. RaidInfo is plain state
 * that can be created without a boot, and its tests separate silent assignment from the operations
 * that raise events. The reward tests boot the game because choosing a set and falling back on
 * another currency depend on the player's level and balances.
 */
using Drevik.Game.Castle.Raid;
using static Drevik.Game.Castle.Raid.LevelFinishRewards;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Tests.Raid;

public sealed class RaidInfoTests : BootedGameTest
{
    [Fact]
    public void Resets_clear_the_counters_and_the_opponent_apart()
    {
        var raid = new RaidInfo { OpponentLevel = 4, TotalBuildings = 5, SpentUnit = 7, StolenCurrency = 3f };
        raid.SetOpponentProfile(new PlayerProfileInfo(null, "Brannoch", 2));

        raid.Reset();
        Assert.Equal((4, "Brannoch", 0, 0, 0f), (raid.OpponentLevel, raid.OpponentProfileInfo?.Nickname, raid.TotalBuildings,
            raid.SpentUnit, raid.StolenCurrency));

        raid.TotalBuildings = 2;
        raid.ResetOpponentData();
        Assert.Equal((0, null, 2), (raid.OpponentLevel, raid.OpponentProfileInfo, raid.TotalBuildings));
    }

    [Fact]
    public void Only_the_change_operations_raise_events_and_payments_truncate()
    {
        var raid = new RaidInfo();
        var (stolen, spent) = (0, 0);
        raid.OnStolenCurrencyChanged += () => stolen++;
        raid.OnSpentUnitChanged += () => spent++;

        // Plain assignments raise nothing. The two stolen events counted below come from
        // ChangeStolenCurrency and SetStolenCurrency, the single spent event from ChangeSpentUnit.
        raid.StolenCurrency = 5f;
        raid.SpentUnit = 2;
        raid.TotalBuildings = 3;
        for (int i = 0; i < 3; i++)
            raid.BuildingDestroyed(null!);
        raid.ChangeStolenCurrency(7.9f);
        raid.ChangeSpentUnit(1);
        raid.SetStolenCurrency(4);

        Assert.Equal((2, 1, 3, 1f), (stolen, spent, raid.SpentUnit, raid.RaidProgress));
        // Starting from the 4 just set, 8.9 more is paid as 12, since the fraction is dropped and
        // not rounded up.
        raid.ChangeStolenCurrency(8.9f);
        Assert.Equal(12, raid.StolenAmount);
    }

    /// <summary>
    /// Three stars, less one for each building still standing, and not below zero: 5 with 3
    /// destroyed leaves 2 standing and 1 star, while 4 standing gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 3)]
    [InlineData(5, 3, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(2, 1, 2)]
    public void Stars_count_the_buildings_left_standing(int buildings, int destroyed, int stars)
    {
        var raid = new RaidInfo { TotalBuildings = buildings, TotalBuildingsDestroyed = destroyed };

        Assert.Equal(stars, raid.StarsEarned);
    }

    /// <summary>
    /// Level plus offset is held at zero or above, then wraps over the four sets: 7 - 1 = 6 gives
    /// set 2, and 0 - 1 gives set 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, -1, 3)]
    [InlineData(0, -1, 0)]
    [InlineData(6, 0, 2)]
    [InlineData(7, -1, 2)]
    public void Reward_sets_cycle_with_the_level_and_never_below_the_first(int level, int offset, int set)
    {
        Boot();
        QxPlayerData.levelIndex = level;
        var rewards = new LevelFinishRewards([.. Enumerable.Range(1, 4).Select(amount => new RewardSet(new Reward(Currencies.Coin, amount)))]);

        var chosen = rewards.GetCurrentRewards(offset, Player);

        Assert.Equal(set + 1, chosen.Rewards[0].Amount);
        // Changing the chosen reward must not reach the configured sets, or one payout would alter
        // later ones.
        chosen.Rewards[0].Amount = 99;
        Assert.Equal(set + 1, rewards.RewardSets[set].Rewards[0].Amount);
    }

    [Fact]
    public void A_reward_of_a_full_currency_turns_into_its_fallback()
    {
        Boot();
        var shield = new Reward(Currencies.Shield, 1) { HasFallback = true, FallbackCurrency = Currencies.Gem, FallbackCurrencyAmount = 10 };
        var set = new RewardSet(shield, new Reward(Currencies.Coin, 5));

        // Two shields still leave room, so the shield stays; one more fills the currency and the
        // 10 gems take its place. With no player there is no balance to look at, so no fallback
        // applies.
        Player.ChangeCurrency(Currencies.Shield, 2, TransactionInfo.Cheat);
        Assert.Equal(["shield 1", "coin 5"], Describe(set.Get(Player)));
        Player.ChangeCurrency(Currencies.Shield, 1, TransactionInfo.Cheat);
        Assert.Equal(["gem 10", "coin 5"], Describe(set.Get(Player)));
        Assert.Equal(["shield 1", "coin 5"], Describe(set.Get(null)));

        static IEnumerable<string> Describe(RewardSet set) => set.Rewards.Select(reward => $"{reward.CurrencyData.Uid} {reward.Amount}");
    }
}
