/*
 * Tests the stat upgrade buttons on the home screen: their price, whether they ask for gems or a
 * video, and what a tap leaves behind. OpenHome boots with a configuration overlay, a saved attack
 * level and a gem balance, then waits until the home screen can be used. The tests click the
 * panel's buttons and compare QxPlayerData, the recorded events and the button's own state.
 */
using Drevik.Game.Castle.Upgrades;

namespace Drevik.Game.Tests.Castle;

public sealed class UnitUpgradeTests : BootedGameTest
{
    /// <summary>
    /// Looked up on each use, because another boot brings a new home screen and a panel kept from
    /// before would belong to the old one.
    /// </summary>
    private UpgradeUnitsButtons Panel => Get<UIFrame>().GetScreen<HomeScreen>()!._upgrades!;

    /// <summary>
    /// The gem balance is held in the field called coins; AddGems changes this same number.
    /// </summary>
    private static int Gems => QxPlayerData.coins;

    /// <summary>
    /// Under the default rules level 3 leads to 4, so the price is 10 × 4 = 40. The preserved rules
    /// expect 12 and then 50, which is not 12 × 4 = 48, so that price cannot be worked out from a
    /// whole step of 12.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 10)]
    [InlineData(false, 3, 40)]
    [InlineData(true, 0, 12)]
    [InlineData(true, 3, 50)]
    public void An_upgrade_costs_its_step_times_the_level_it_leads_to(bool original, int level, int price)
    {
        OpenHome(original ? """{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""" : "{}", gems: 200, attack: level);

        Assert.Equal(price, Panel.attackButton!.Price);
        Assert.Equal($"<sprite=1> {price}", Panel.attackButton.priceLabel!.Text);
    }

    [Fact]
    public void A_balance_that_reaches_the_price_turns_the_video_into_a_paid_upgrade_that_is_kept()
    {
        // Nine gems are one short of the first price of 10.
        OpenHome("{}", gems: 9, attack: 0);
        var attack = Panel.attackButton!;
        Assert.True(attack.OffersVideo);
        Assert.True(attack.videoView!.ActiveSelf);

        QxPlayerData.AddGems(1, TransactionInfo.Cheat);
        // No frame is run after the gem is added, so the button has to follow the balance at once.
        Assert.False(attack.OffersVideo);
        Assert.False(attack.videoView.ActiveSelf);

        attack.button.Click();
        RunFrames();
        Assert.Equal((1, 0), (QxPlayerData.attack, Gems));
        Assert.Contains(Events, entry => entry is { Name: "upgrade", Data: CustomEventParameters { Properties: var sent } }
            && sent!["upgrade_name"] is "attack" && sent["upgrade_price"] is 10 && sent["upgrade_currency"] is "gems");

        // Level, balance and the stored video index must all survive a restart.
        Boot();
        Assert.Equal((1, 0, 1), (QxPlayerData.attack, Gems, Preferences.GetInt("upgrade_0_forced_rv_index")));
    }

    [Fact]
    public void Without_gems_or_a_video_a_tap_changes_nothing_and_a_watched_video_pays_for_the_level()
    {
        OpenHome("""{ "SdkSettings": { "VideosAvailable": false } }""", gems: 0, attack: 0);
        var defence = Panel.defenseButton!;
        Assert.False(defence.OffersVideo);
        defence.button.Click();
        RunFrames();
        Assert.Equal(0, QxPlayerData.defense);

        // Boots again with videos available and still no gems, leaving the video as the only way
        // to pay.
        OpenHome("{}", gems: 0, attack: 0);
        var heard = new List<bool>();
        Panel.OnUpgraded += heard.Add;
        Panel.defenseButton!.button.Click();
        // Long enough for the video to play through and its reward to be given.
        RunSeconds(3.2f);
        Assert.Equal([true], heard);
        Assert.Equal((1, 0), (QxPlayerData.defense, Gems));
        Assert.Contains(Events, entry => entry is { Name: "upgrade", Data: CustomEventParameters { Properties: var sent } }
            && sent!["upgrade_name"] is "defense" && sent["upgrade_price"] is 0 && sent["upgrade_currency"] is "rv");
    }

    [Fact]
    public void With_the_separate_lock_every_third_upgrade_of_a_stat_is_a_video_while_one_can_be_watched()
    {
        OpenHome("""{ "GameGlobalsRemote": { "separateUpgradeRVLock": true } }""", gems: 500, attack: 0);
        var raid = Panel.raidAttackButton!;
        List<bool> offers = [];
        for (int i = 0; i < 3; i++)
        {
            // Noted before the click, since the upgrade itself moves the count that decides the
            // next offer.
            offers.Add(raid.OffersVideo);
            raid.button.Click();
            RunSeconds(3.2f);
        }

        Assert.Equal([false, false, true], offers);
        // Three levels were gained but only the first two cost gems, 10 and 20, leaving 470. The
        // attack button checked next shows that the count belongs to one stat.
        Assert.Equal((3, 500 - 10 - 20), (QxPlayerData.RaidAttack, Gems));
        Assert.False(Panel.attackButton!.OffersVideo);
    }

    [Fact]
    public void Without_the_lock_the_third_showing_of_the_panel_asks_for_a_video_even_from_a_player_who_can_pay()
    {
        OpenHome("{}", gems: 500, attack: 0);
        var attack = Panel.attackButton!;
        // Opening the home screen was the first showing, so this is the second and the next call
        // the third.
        Panel.Show();
        Assert.False(attack.OffersVideo);

        Panel.Show();
        Assert.True(attack.OffersVideo);
        attack.button.Click();
        RunSeconds(3.2f);
        // The balance is untouched although 500 gems would have covered the price: the video paid.
        Assert.Equal((1, 500), (QxPlayerData.attack, Gems));
        Assert.False(attack.OffersVideo);
    }

    /// <summary>
    /// The attack level is saved before booting so that it is loaded, while gems are corrected
    /// afterwards by the difference to the wanted balance. The loading screen must be gone before
    /// the home screen is opened or clicked.
    /// </summary>
    private void OpenHome(string overlay, int gems, int attack)
    {
        Boot(overlay, () =>
        {
            Preferences.SetInt("level", 3);
            Preferences.SetInt("attack", attack);
        });
        QxPlayerData.AddGems(gems - Gems, TransactionInfo.Cheat);
        var frame = Get<UIFrame>();
        RunUntil(() => !frame.IsVisible<LoadingScreen>());
        if (!frame.IsVisible<HomeScreen>())
            frame.Open<HomeScreen>();
        RunSeconds(0.5f);
    }
}
