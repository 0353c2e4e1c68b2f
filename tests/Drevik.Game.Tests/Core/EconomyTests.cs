/*
 * Checks the arithmetic of the economy: balance limits, end-of-level coins, loot weights, building
 * tiers, difficulty and upgrade boosts. The tests on player state boot a game and use the static
 * QxPlayerData or Player, while loot tables and buildings are built by hand and need no boot.
 * Several tests also read Events, clearing it first so that only their own reports are counted.
 */
namespace Drevik.Game.Tests.Core;

public sealed class EconomyTests : BootedGameTest
{
    /// <summary>
    /// Shields stop at 3, a balance never goes below zero, and adding 1 to int.MaxValue does not
    /// wrap round. The signal still carries the full 5, -25 or 1.
    /// </summary>
    [Theory]
    [InlineData(CurrencyData.Shield, 2, 5, 3)]
    [InlineData(CurrencyData.Unit, 10, -25, 0)]
    [InlineData(CurrencyData.Unit, int.MaxValue, 1, int.MaxValue)]
    public void A_balance_stays_within_its_limits_but_signals_what_was_asked(string id, int start, int delta, int end)
    {
        Boot();
        var currency = Currencies.Catalogue.GetCurrencyById(id);
        Player.ChangeCurrency(currency, start, TransactionInfo.Cheat);
        var signalled = 0;
        // Attached after the starting balance is set, so it hears just the change under test.
        Get<SignalHub>().Get<CurrencyTransactionSignal>().AddListener(this, (_, amount) => signalled = amount);

        Player.ChangeCurrency(currency, delta, TransactionInfo.Cheat);

        Assert.Equal((end, delta), (Player.GetCurrencyValue(currency), signalled));
    }

    [Fact]
    public void Collected_gems_are_paid_exactly_and_only_placed_changes_are_reported()
    {
        Boot();
        QxPlayerData.coins = 0;
        Events.Clear();
        QxPlayerData.AddGems(1, TransactionInfo.Unknown);
        (QxPlayerData.collectedCoins, QxPlayerData.collectedLateCoins) = (7, 3);

        var earned = QxPlayerData.CollectCollectedCoins(1.1f);

        var reports = Events.Select(entry => entry.Data).OfType<ItemTransactionParameters>();
        // 7 and 3 collected make 10, times 1.1 is 11 earned; with the gem added before, the
        // balance is 12.
        Assert.Equal((11, 12, 0), (earned, QxPlayerData.coins, QxPlayerData.collectedCoins));
        // The payment is reported in two parts, 10 for the level and 1 for the multiplier, each
        // with the balance reached by then. The gem added as Unknown leaves no report.
        Assert.Equal(
            ["level_end 10 11 1", "level_end_rv 1 12 1"],
            reports.Select(sent => $"{sent.placement} {sent.nbUnits} {sent.balance} {sent.level}{sent.subPlacement}"));
    }

    /// <summary>
    /// The quantity of each row is its index, so a draw tells which row it came from. Rows of
    /// weight 0 are skipped, unless no row has a weight: then the first is drawn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 3, 1 }, new[] { 1, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0 })]
    public void Loot_draws_reach_every_row_with_a_weight(int[] weights, int[] reached)
    {
        var table = new LootTableData([.. weights.Select((weight, row) => new LootTableItemData(weight, new(Quantity: row)))]);

        // With independent draws, a row of weight 1 in 4 is missed a hundred times with a chance
        // of 0.75 to the power 100, far below one in a billion.
        var draws = Enumerable.Range(0, 100).Select(_ => LootTableData.Drop(table, guaranteed: false)!.Quantity);

        Assert.Equal(reached, draws.Distinct().Order());
        // No row here is marked as guaranteed, so asking for a guaranteed drop gives null.
        Assert.Null(LootTableData.Drop(table, guaranteed: true));
    }

    /// <summary>
    /// The expected tiers agree with (level - 1) / interval: level 3 gives 0, level 4 gives 1, and
    /// 99 is held at the last tier. An interval or level of 0 gives the first tier instead of a
    /// division error or a negative index.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(3, 99, 2)]
    [InlineData(0, 99, 0)]
    [InlineData(1, 0, 0)]
    public void A_building_wears_the_tier_of_its_level(int interval, int level, int tier)
    {
        var building = new BuildingData { TierInterval = interval, tiers = [new("Hut"), new("House"), new("Hall")] };

        Assert.Same(building.Tiers[tier], building.GetBuildingTierAtLevel(level));
    }

    [Fact]
    public void Difficulty_follows_wins_losses_and_one_restart_per_level()
    {
        Boot();
        QxPlayerData.levelIndex = 3;
        // Puts the ratio back to 0.6 before each outcome, so the results do not build on each
        // other.
        float After(Action outcome)
        {
            QxPlayerData.successRatio = 0.6f;
            outcome();
            return MathF.Round(QxPlayerData.successRatio, 3);
        }

        // A win closes 13 percent of the gap to 1, 0.6 + 0.13 * 0.4 = 0.652; a loss multiplies by
        // 0.86.
        Assert.Equal((0.652f, 0.516f), (After(QxPlayerData.LevelWon), After(QxPlayerData.LevelFailed)));
        // The order counts: the first restart eases to 0.6 * 0.92 = 0.552, and the second on the
        // same level changes nothing.
        Assert.Equal((0.552f, 0.6f), (After(QxPlayerData.RestartLevel), After(QxPlayerData.RestartLevel)));

        QxPlayerData.successRatio = 0.9f;
        Preferences.SetString("firstLaunch", "yesterday");
        QxPlayerData.Init();
        // Init lowers 0.9 to 0.765, a factor of 0.85, and replaces the unreadable launch date with
        // today's.
        Assert.Equal(0.765f, QxPlayerData.successRatio, 3);
        Assert.Equal(Clock.Now.Date, QxPlayerData.firstLaunch.Date);
    }

    [Fact]
    public void An_upgrade_reports_its_milestones_and_starts_a_boost_that_fades()
    {
        Boot();
        Events.Clear();
        while (QxPlayerData.attack < 5)
            QxPlayerData.attack++;
        // The loop passes through 3 and 4 as well, but those are no milestones and send nothing.
        Assert.Equal(["Attack1", "Attack2", "Attack5"], Events.Select(entry => entry.Name));
        Assert.Equal(1.2f, QxPlayerData.upgradeBoost, 4);

        QxPlayerData.LevelUp();
        // One level later the extra 0.2 has shrunk to 0.1024.
        Assert.Equal(1.1024f, QxPlayerData.upgradeBoost, 4);

        QxGameManager.isSurvival = true;
        QxPlayerData.attackSurvival = 999;
        // In survival the property reads the survival value, held at 59, while the stored normal
        // attack remains 5.
        Assert.Equal((59, 5), (QxPlayerData.attack, Preferences.GetInt("attack")));
    }
}
