/*
 * Checks the displayed coin amount against the real balance as time passes. The constructor boots
 * into a menu where the strip is open; each test then changes the balance through Player and steps
 * the clock. Coins reads the displayed cell and Balance the player's true value, and the two
 * differ while a count is running.
 */
namespace Drevik.Game.Tests.Core;

/// <summary>The strip of balances over the new flow's menus, which counts a change up after a short pause.</summary>
public sealed class CurrencyStripTests : BootedGameTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts from a freshly booted game.
    /// </summary>
    public CurrencyStripTests()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 3);
            Preferences.SetInt("new_castle_unlocked", 1);
        });
        RunFrames(3);
    }

    /// <summary>
    /// Fetched anew on each use; if the strip were not open or had no coin cell, the first access
    /// would throw.
    /// </summary>
    private static CurrencyInfo Coins =>
        Array.Find(Get<UIFrame>().GetScreen<CurrencyHudScreenZun>()!._currencyInfos, cell => cell.CurrencyData == Currencies.Coin)!;

    private static int Balance => Player.GetCurrencyValue(Currencies.Coin);

    [Fact]
    public void A_gain_waits_a_moment_then_counts_up_and_ends_on_the_balance()
    {
        Assert.True(Get<UIFrame>().IsOpen<CurrencyHudScreenZun>());
        var before = Balance;
        Assert.Equal(before, Coins.CurrentAmount);

        Player.ChangeCurrency(Currencies.Coin, 50, TransactionInfo.Cheat);
        RunSeconds(0.25f);
        Assert.Equal(before, Coins.CurrentAmount);
        RunSeconds(0.3f);
        // At 0.55 seconds the count must be under way but unfinished, hence the bounds one inside
        // either end.
        Assert.InRange(Coins.CurrentAmount, before + 1, before + 49);
        RunSeconds(0.5f);

        Assert.Equal(before + 50, Coins.CurrentAmount);
        Assert.Equal(DigitGroups.Of(before + 50), Coins.CurrencyText.Text);
    }

    /// <summary>
    /// Plus 30 and, a tenth of a second later, minus 10 must end at plus 20, reached without first
    /// climbing towards 30.
    /// </summary>
    [Fact]
    public void Changes_close_together_end_in_one_count_to_the_latest_and_other_currencies_leave_it_alone()
    {
        var before = Balance;

        Player.ChangeCurrency(Currencies.Coin, 30, TransactionInfo.Cheat);
        RunSeconds(0.1f);
        Player.ChangeCurrency(Currencies.Coin, -10, TransactionInfo.Cheat);
        Player.ChangeCurrency(Currencies.Unit, 5, TransactionInfo.Cheat);
        RunSeconds(0.35f);
        var seen = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            RunFrames();
            seen.Add(Coins.CurrentAmount);
        }

        Assert.Equal(before + 20, seen[^1]);
        // Compares each frame with the next: a count that overshot and came back would show a
        // falling pair.
        Assert.True(seen.Zip(seen.Skip(1)).All(pair => pair.Second >= pair.First), string.Join(' ', seen));
    }

    [Fact]
    public void A_balance_sets_its_thousands_apart_as_the_language_does()
    {
        try
        {
            Localization.SetLanguage("DE");
            // Adds the difference to the current balance, so the total is 12480 whatever the start
            // gave.
            Player.ChangeCurrency(Currencies.Coin, 12_480 - Balance, TransactionInfo.Cheat);
            RunSeconds(1.2f);
            Assert.Equal("12.480", Coins.CurrencyText.Text);
        }
        finally
        {
            // The language is shared by the whole process, so it is put back even when the
            // assertion fails.
            Localization.SetLanguage("EN");
        }
    }
}
