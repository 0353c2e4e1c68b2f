/*
 * Checks what the level-finished screen pays after a raid, and what it shows. Finish boots the
 * game, fills in a raid result, notes the balances and opens the screen, which pays on opening.
 * Gained then compares balances with the noted ones, while Payments reads the recorded events, so
 * each payment is seen from both sides. The later tests follow the next button to the raid
 * leaderboard and watch the balance labels count up.
 */
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Game.Tests.Raid;

public sealed class LevelFinishedScreenTests : BootedGameTest
{
    private (int Coins, int Gems) _before;

    [Fact]
    public void The_loot_and_the_rewards_of_fallen_buildings_are_paid_once_per_currency()
    {
        var screen = Finish(destroyed: 2, stolen: 120.7f);

        // Loot of 120.7 and the coins for two fallen buildings arrive as a single coin reward with
        // the fraction dropped, so there is one payment and one cell per currency.
        Assert.Equal(["coin 170", "gem 3"], screen.Rewards.Select(reward => $"{reward.CurrencyData.Uid} {reward.Amount}"));
        Assert.Equal((170, 3), Gained());
        Assert.Equal(["level_end coins 170", "level_end gems 3"], Payments());
        Assert.Equal(2, CellCount(screen));
    }

    [Fact]
    public void A_video_multiplies_what_can_be_and_pays_only_the_difference()
    {
        var screen = Finish(destroyed: 2, stolen: 120f);
        // The payments made on opening are dropped here, so the list below holds just what the
        // video adds.
        Events.Clear();

        // A failed video must leave no trace: the expected totals have room for the 1.5 alone.
        // Coins go from 170 to 255, a difference of 85; gems go from 3 to 4.5, cut to 4, a
        // difference of 1.
        screen.RewardedVideoFinished(success: false, 2f);
        screen.RewardedVideoFinished(success: true, 1.5f);

        Assert.Equal(["coin 255", "gem 4"], screen.Rewards.Select(reward => $"{reward.CurrencyData.Uid} {reward.Amount}"));
        Assert.Equal(["level_end_rv coins 85", "level_end_rv gems 1"], Payments());
        Assert.Equal((255, 4), Gained());
    }

    [Fact]
    public void A_raid_that_took_nothing_shows_no_cell_and_still_goes_on()
    {
        var screen = Finish(destroyed: 0, stolen: 0f);
        var next = 0;
        screen.OnNext += () => next++;

        Assert.Empty(screen.Rewards);
        Assert.Equal(0, CellCount(screen));
        Assert.Empty(Payments());
        var frame = Get<UIFrame>();
        screen._nextButton.Click();
        RunFrames(30);
        // The next button leads to the leaderboard first. OnNext is held back until that screen's
        // continue button is pressed.
        Assert.Equal((0, false, true), (next, frame.IsOpen<LevelFinishedScreenZun>(), frame.IsOpen<RaidLeaderboardScreenZun>()));

        RunSeconds(2f);
        frame.GetScreen<RaidLeaderboardScreenZun>()!.continueButton.Click();
        RunFrames(30);
        Assert.Equal((1, false), (next, frame.IsOpen<RaidLeaderboardScreenZun>()));
    }

    [Fact]
    public void The_balances_count_up_to_the_true_balance()
    {
        var screen = Finish(destroyed: 1, stolen: 7f);
        var coins = Array.Find(screen._currencyBars, bar => bar.CurrencyData == Currencies.Coin)!;

        RunFrames(3 * 60);

        Assert.Equal(Player.GetCurrencyValue(Currencies.Coin).ToString(System.Globalization.CultureInfo.InvariantCulture), coins._amountLabel.Text);
    }

    /// <summary>
    /// The order matters: Reset would wipe the counters if it came after them, and the balances and
    /// the event list must be settled before Open, because opening pays. The raid has four
    /// buildings in total, and a fractional loot is allowed.
    /// </summary>
    private LevelFinishedScreenZun Finish(int destroyed, float stolen)
    {
        Boot();
        var raid = Get<RaidInfo>();
        raid.Reset();
        (raid.TotalBuildings, raid.TotalBuildingsDestroyed, raid.StolenCurrency) = (4, destroyed, stolen);
        Get<GameInfo>().StarsEarned = raid.StarsEarned;
        QxPlayerData.levelIndex = 1;
        _before = (Player.GetCurrencyValue(Currencies.Coin), Player.GetCurrencyValue(Currencies.Gem));
        Events.Clear();
        var screen = Get<UIFrame>().Open<LevelFinishedScreenZun>()!;
        RunFrames();
        return screen;
    }

    private (int, int) Gained() =>
        (Player.GetCurrencyValue(Currencies.Coin) - _before.Coins, Player.GetCurrencyValue(Currencies.Gem) - _before.Gems);

    private IEnumerable<string> Payments() => Events.Select(entry => entry.Data).OfType<ItemTransactionParameters>()
        .Select(sent => $"{sent.placement} {sent.item.itemName} {sent.nbUnits}");

    /// <summary>
    /// Counts the active children beside the template, so the template has to be inactive for the
    /// count to match the rewards.
    /// </summary>
    private static int CellCount(LevelFinishedScreenZun screen) =>
        screen._rewardCellTemplate.Object.Parent!.Children.Count(cell => cell.ActiveSelf);
}
