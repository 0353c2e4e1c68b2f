/*
 * Opens the heroes' screen in a booted game and works it through its buttons, comparing cards,
 * texts and bars with the state held by PowerManager and the player's currencies. Stored progress
 * that decides the starting locks is written in the prepare step, before the game reads it. Open
 * runs a few frames so the screen has settled before anything is read. One test builds the screen
 * in advance and checks that opening it later reuses it and sorts its cards again.
 */
using Drevik.Game.Battle.Powers;
using Drevik.Game.Tokens.Heroes;

namespace Drevik.Game.Tests.Heroes;

/// <summary>The heroes' tab as a player finds it: which cards come first, choosing, paying for a level and the goal's bar.</summary>
public sealed class HeroesScreenTests : BootedGameTest
{
    private static PowerManager Powers => PowerManager.Instance!;

    [Fact]
    public void Unlocked_heroes_lead_the_row_and_with_none_chosen_the_first_is_shown_until_one_is()
    {
        Boot(prepare: () => Preferences.SetInt("PowerLevel", 7));
        var screen = Open();

        var order = screen.Portraits.Select(card => card.PowerData.powerType).ToList();
        Assert.Equal([PowerType.earth, PowerType.wind], order[..2]);
        Assert.All(screen.Portraits.Skip(2), card => Assert.True(card.IsLocked));
        // Being shown and being chosen are separate: the first card is active here, yet no card is
        // selected and the power is still none.
        Assert.Equal(screen.Portraits[0], screen.ActivePortrait);
        Assert.DoesNotContain(screen.Portraits, card => card.IsSelected);
        Assert.Equal(PowerType.none, Powers.Power);

        // Clicking a card only brings it up. The select button makes it the chosen power and then
        // turns itself off for that hero.
        screen.Portraits[1].activationButton.Click();
        screen.selectButton.Click();
        Assert.Equal(PowerType.wind, Powers.Power);
        Assert.Equal([false, true], screen.Portraits.Take(2).Select(card => card.IsSelected));
        Assert.False(screen.selectButton.Interactable);
    }

    [Fact]
    public void A_level_costing_the_whole_balance_is_bought_and_the_numbers_follow_the_animation()
    {
        Boot();
        var screen = Open();
        var earth = Powers.GetPowerData(PowerType.earth)!;
        int cost = earth.CurrentCost();
        // Changes the balance by the difference, so it ends exactly at the cost. With 100 coins
        // and a cost of 250, for example, it adds 150.
        Player.ChangeCurrency(Currencies.Coin, cost - Player.GetCurrencyValue(Currencies.Coin), TransactionInfo.Cheat);
        screen.RefreshScreen();

        screen.levelUpButton.Click();
        // Level and coins change at the click itself, while the texts are read a second later,
        // after the animation.
        Assert.Equal((2, 0), (earth.CurrentLevel, Player.GetCurrencyValue(Currencies.Coin)));
        RunSeconds(1f);
        Assert.Equal("Level 2", screen.levelBarText.Text);
        Assert.Contains("22", screen.currentAttack.Text, StringComparison.Ordinal);

        // With no coins left a second click must change nothing.
        screen.levelUpButton.Click();
        Assert.Equal(2, earth.CurrentLevel);
    }

    [Fact]
    public void A_goal_passed_fills_the_bar_and_still_tells_the_real_count()
    {
        Boot(prepare: () => Preferences.SetInt("PowerBosses", 0));
        var screen = Open();
        var fire = screen.Portraits.First(card => card.PowerData.powerType == PowerType.fire);
        fire.PowerData.MissionToUnlock!.CurrentValue = 0;
        fire.activationButton.Click();
        Assert.False(screen.buttonsRoot.ActiveSelf);
        Assert.Equal("0 / 1", screen.missionProgressionText.Text);

        // Stored while the screen is open, so showing the card must pick up the new count. The
        // text keeps 12 / 8, but the bar stops at 1 where the ratio would be 1.5.
        Preferences.SetInt("PowerUnitAttackUpgrade", 12);
        var lightning = screen.Portraits.First(card => card.PowerData.powerType == PowerType.lightning);
        lightning.activationButton.Click();
        Assert.Equal("12 / 8", screen.missionProgressionText.Text);
        Assert.Equal(1f, screen.missionProgressionBar.FillAmount);
        Assert.False(lightning.PowerData.IsLocked);
        Assert.True(screen.buttonsRoot.ActiveSelf);
    }

    [Fact]
    public void Cards_made_ahead_of_the_first_opening_put_a_hero_unlocked_since_among_the_leaders()
    {
        Boot();
        var frame = Get<UIFrame>();
        // The body is empty because the condition does the work: each call prepares a step, until
        // the screen exists or the call returns false.
        while (frame.GetScreen<HeroesScreen>() is null && frame.PrepareNextScreen([typeof(HeroesScreen)]))
        {
        }

        var ahead = frame.GetScreen<HeroesScreen>()!;
        Assert.NotEmpty(ahead.Portraits);
        // The last locked card is taken so that its hero has to move forward past the other locked
        // ones.
        var hero = ahead.Portraits.Last(card => card.PowerData.IsLocked).PowerData;
        hero.UnlockPower();

        var screen = Open();
        Assert.Same(ahead, screen);
        // TakeWhile stops at the first locked card, so the hero must be in the unbroken run of
        // unlocked ones at the front.
        Assert.Contains(hero.powerType, screen.Portraits.TakeWhile(card => !card.PowerData.IsLocked).Select(card => card.PowerData.powerType));
        // The list and the scene children must be in the same order, since the children are what
        // the player sees.
        Assert.Equal(screen.Portraits, screen.cardsRoot.Object.Children.Select(child => child.Get<HeroPortrait>()));
    }

    private HeroesScreen Open()
    {
        var frame = Get<UIFrame>();
        var screen = frame.Open<HeroesScreen>()!;
        RunFrames(3);
        return screen;
    }
}
