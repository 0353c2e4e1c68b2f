/*
 * Checks the shop's free chest: when it can be opened, how long its rewards are kept and how its
 * countdown reads. Asking for the rewards opens the chest, restarts the timer and keeps the
 * rewards until RewardsClaimed, so the tests read the timer before that call where the earlier
 * state matters. A second Boot plays the part of a restart over the same stored preferences.
 */
using Drevik.Game.Meta.Chests;
using Drevik.Game.Meta.Shop;

namespace Drevik.Game.Tests.Meta;

public sealed class ShopChestTests : BootedGameTest
{
    private static ShopChestManager Chest => Get<ShopChestManager>();

    [Fact]
    public void The_first_chest_is_free_and_opening_it_restarts_the_timer_and_keeps_the_rewards_until_claimed()
    {
        Boot();
        // Read before the chest is opened, because opening it restarts the timer. Zero or less
        // means free.
        var freeAtFirst = Chest.GetSecondsLeft() <= 0;

        var rewards = Chest.GetChestRewards();
        // Asking again before the claim hands back the kept rewards, so the amounts must match
        // instead of being drawn anew.
        var again = Chest.GetChestRewards();
        var left = Chest.GetSecondsLeft();
        Chest.RewardsClaimed();

        Assert.True(freeAtFirst);
        Assert.Equal([CurrencyData.Coin, CurrencyData.Gem], rewards.Select(reward => reward.CurrencyData.Uid));
        Assert.Equal(rewards.Select(reward => reward.Amount), again.Select(reward => reward.Amount));
        // One second of slack covers time passing between the opening and the reading.
        Assert.InRange(left, Get<ShopChestSettings>().secondsToOpen - 1, Get<ShopChestSettings>().secondsToOpen);
        Assert.False(Chest.HasKeptChest);
    }

    [Fact]
    public void A_chest_opened_as_the_game_closes_waits_unclaimed_at_the_next_start_and_a_damaged_time_counts_as_free()
    {
        Boot();
        var rewards = Chest.GetChestRewards();
        RunFrames(2);

        Boot();
        var kept = Chest.HasKeptChest;
        var again = Chest.GetChestRewards();

        // Text that is no time must not lock the chest: the seconds left come out at zero or
        // below.
        Boot(prepare: () => Preferences.SetString(ShopChestManager.NEXT_FREE_CHEST_TIME, "soon"));
        var freeAfterDamage = Chest.GetSecondsLeft() <= 0;

        Assert.True(kept);
        Assert.Equal(rewards.Select(reward => reward.Amount), again.Select(reward => reward.Amount));
        Assert.True(freeAfterDamage);
    }

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s. 90030 are 25 h 0 min 30 s, whose whole day is dropped,
    /// leaving 01:00:30. The last digit is left out because the panel runs for over a second before
    /// it is read.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:0")]
    [InlineData(90030, "01:00:2")]
    public void The_panel_counts_down_in_hours_minutes_and_seconds_without_whole_days(int seconds, string start)
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 6);
            Preferences.SetInt("new_castle_unlocked", 1);
            Preferences.SetInt("daily_missions_unlocked", 1);
            Preferences.SetInt("lucky_wheel_unlocked", 1);
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState);
        // Set only once the menu is reached, so that the wait for it does not eat into the seconds
        // under test.
        Chest.SetTimer(Clock.Now.AddSeconds(seconds));
        Get<UIFrame>().GetScreen<NavBarScreenZun>()!.Open<ShopScreen>();
        RunSeconds(1.5f);

        Assert.StartsWith(start, SceneLoader.Find<FreeTimerChest>()!.timerText.Text, StringComparison.Ordinal);
    }
}
