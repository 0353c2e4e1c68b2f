/*
 * Drives the menus' tab bar through clicks, taps and calls to Open, then compares the chosen tab
 * with the state of GameFSM and with the tabs' locks and badges. Most tests start from BootHome,
 * which ends on the castle tab at level index 3; those that need other settings call Boot
 * themselves. The original flow has its own bar, NavBarScreen, and its own castle tab, so tests
 * that cover both flows pick the pair first. A few frames run after a press before the state is
 * read.
 */
using Drevik.Game.Core.Home.Badges;
using Drevik.Game.Tokens.Heroes;

namespace Drevik.Game.Tests.Core;

/// <summary>The bar of tabs under the menus: which tab it chooses, what a press does, and how a locked tab reads.</summary>
public sealed class NavBarTests : BootedGameTest
{
    /// <summary>
    /// Counts openings of the home. BootHome sets it to 1 for the opening during the boot, which
    /// comes before a test can add its listener.
    /// </summary>
    private int _homeOpenings;

    /// <summary>
    /// Looked up at each use, so that it belongs to the game booted by the running test.
    /// </summary>
    private static UIFrame Frame => Get<UIFrame>();

    private static NavBarScreenZun Bar => Frame.GetScreen<NavBarScreenZun>()!;

    [Fact]
    public void Pressing_the_chosen_tab_does_nothing_and_a_closed_bar_chooses_its_default_again()
    {
        BootHome();
        Frame.AddEventForScreen<HomeScreen>(OnScreenEvent.Opening, () => _homeOpenings++);
        var castle = Bar.GetNavButton(NavBarState.ZunMeta)!;
        Assert.True(castle.IsSelected);

        castle.button.Click();
        RunFrames(3);
        Assert.Equal(1, _homeOpenings);

        // The request for the home, the closing and the reopening raise one opening between them,
        // so the count ends at 2.
        Bar.Open<HomeScreen>();
        Frame.Close<NavBarScreenZun>();
        RunFrames(3);
        Frame.Open<NavBarScreenZun>();
        RunFrames(3);

        Assert.True(castle.IsSelected);
        Assert.Equal(2, _homeOpenings);
        Assert.IsType<MenuZunMetaState>(Get<GameFSM>().CurrentState);
    }

    [Fact]
    public void A_popup_that_leads_to_a_tab_while_the_bar_is_away_brings_the_bar_back_with_that_tab()
    {
        BootHome();
        Frame.Close<NavBarScreenZun>();
        RunFrames(3);

        // The heroes tab is still locked at this level, yet Open chooses it: the lock holds back
        // presses, not calls from code.
        Bar.Open<HeroesScreen>();
        RunFrames(3);

        Assert.True(Frame.IsOpen<NavBarScreenZun>());
        Assert.True(Bar.GetNavButton(NavBarState.Heroes)!.IsSelected);
        Assert.IsType<MenuHeroesTabState>(Get<GameFSM>().CurrentState);
    }

    [Fact]
    public void Tabs_still_to_come_say_so_and_survival_names_its_level()
    {
        BootHome();

        // Requirements count from zero and labels from one, so "LVL 11" stands for level index 10.
        // Open tabs carry a label text too.
        Assert.Equal(
            [(NavBarState.Shop, false, "LVL 1"), (NavBarState.Heroes, true, "LVL 11"), (NavBarState.ZunMeta, false, "LVL 1"),
                (NavBarState.Survival, true, "LVL 25"), (NavBarState.Artifacts, true, "LVL 17"), (NavBarState.DailyMissions, false, "LVL 1")],
            Bar.navBarInfos.Select(info => (info.StateName, info.Button.IsLocked, info.Button.lockText!.Text)));
        Assert.All(Bar.navBarInfos, info => Assert.Equal(!info.Button.IsLocked, info.Button.button.Interactable));
    }

    /// <summary>
    /// A requirement of -1 means that no level is known yet and reads "Soon"; 9 reads "LVL 10".
    /// </summary>
    [Theory]
    [InlineData(-1, "Soon")]
    [InlineData(9, "LVL 10")]
    public void A_lock_shows_why_and_unlocking_keeps_the_label_and_frees_the_button(int requirement, string label)
    {
        BootHome();
        var tab = Bar.GetNavButton(NavBarState.ZunMeta)!;

        tab.SetLocked(true, requirement);
        Assert.Equal((true, false, label), (tab.IsLocked, tab.button.Interactable, tab.lockText!.Text));

        // The 3 would read "LVL 4" if unlocking wrote the label, so the unchanged text shows that
        // it does not.
        tab.SetLocked(false, 3);
        Assert.Equal((false, true, label), (tab.IsLocked, tab.button.Interactable, tab.lockText.Text));
    }

    [Fact]
    public void A_tap_on_a_locked_tab_makes_its_lock_wiggle_and_opens_nothing_while_an_open_tab_is_not_answered()
    {
        BootHome(seen: true);
        var heroes = Bar.GetNavButton(NavBarState.Heroes)!;
        var answer = heroes.Object.Get<LockedTabAnswer>()!;
        Assert.True(heroes.IsLocked);

        TapOn(heroes.button.Rect);
        // Halfway through, the lock is seen enlarged; after another full Duration, one and a half
        // in all, it must be back at exactly its own size.
        RunSeconds(LockedTabAnswer.Duration / 2f);
        Assert.Equal(1, answer.Answers);
        Assert.True(answer.lockMark.LocalScale.X > 1.1f);
        Assert.IsType<MenuZunMetaState>(Get<GameFSM>().CurrentState);
        RunSeconds(LockedTabAnswer.Duration);
        Assert.Equal(Vector3.One, answer.lockMark.LocalScale);

        // The same tap now chooses the tab, and Answers stays at 1 because an unlocked tab gives
        // no wiggle.
        heroes.SetLocked(false, 3);
        TapOn(heroes.button.Rect);
        RunFrames(3);
        Assert.Equal(1, answer.Answers);
        Assert.IsType<MenuHeroesTabState>(Get<GameFSM>().CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Knights_that_fly_to_the_bar_land_on_the_castle_tab(bool original)
    {
        Boot(original ? """{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""" : "{}", () =>
        {
            Preferences.SetInt("level", 6);
            SeeAnnouncementsBut();
        });
        RunSeconds(1f);
        var bar = original ? Frame.GetScreen<NavBarScreen>()! : Bar;
        var castle = bar.GetNavButton(original ? NavBarState.OriginalCastle : NavBarState.ZunMeta)!;
        // The position may be null; Value then throws, so a bar without a landing place for units
        // fails here.
        var landing = bar.GetScreenPosition(Currencies.Unit, null)!.Value;

        Assert.True(castle.button.Rect.ContainsScreenPoint(landing), $"{landing}");
    }

    [Fact]
    public void The_heroes_badge_shows_on_a_power_unlock_within_reach_and_goes_with_a_press()
    {
        BootHome();
        var heroes = Bar.GetNavButton(NavBarState.Heroes)!;
        var badge = heroes.Object.Get<BadgeControllerHeroes>()!.badge;
        Assert.True(heroes.Object.ActiveSelf);

        // At level index 3 no power is within reach, so the signal leaves the badge hidden; the
        // same signal at index 10 shows it.
        Get<SignalHub>().Get<PowerUnlockedSignal>().Dispatch();
        Assert.False(badge.ActiveSelf);

        QxPlayerData.levelIndex = 10;
        Get<SignalHub>().Get<PowerUnlockedSignal>().Dispatch();
        Assert.True(badge.ActiveSelf);

        // The tab was locked at boot and a locked tab's button is not interactable, so it is
        // unlocked by hand before the click.
        heroes.SetLocked(false, 10);
        heroes.button.Click();
        RunFrames(3);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void Without_heroes_the_bar_has_no_heroes_tab()
    {
        Boot("""{ "PowerSettings": { "heroEnabled": false } }""", () => Preferences.SetInt("level", 3));
        RunFrames(3);

        // The tab can still be found by its state but its object is inactive, which differs from a
        // locked tab that stays in sight.
        Assert.False(Bar.GetNavButton(NavBarState.Heroes)!.Object.ActiveSelf);
    }

    /// <summary>
    /// In the original flow 9 units are too few and 10 are enough. The third row repeats the second
    /// but chooses the castle through Open instead of a press, and the last shows that 10 units
    /// call nobody in the other flow.
    /// </summary>
    [Theory]
    [InlineData(true, 9, false, true)]
    [InlineData(true, 10, true, true)]
    [InlineData(true, 10, true, false)]
    [InlineData(false, 10, false, true)]
    public void The_castle_badge_calls_to_a_raid_only_in_the_original_flow_and_hides_while_the_castle_is_chosen(
        bool original, int units, bool shown, bool byPress)
    {
        var overlay = original
            ? """{ "GameGlobalsRemote": { "preserveOriginalGame": true }, "CastleSettings": { "unlocksAfterLevel": 3 } }"""
            : "{}";
        Boot(overlay, () =>
        {
            Preferences.SetInt("level", 5);
            Preferences.SetInt("new_castle_unlocked", 1);
            SeeAnnouncementsBut();
        });
        RunFrames(3);
        var bar = original ? Frame.GetScreen<NavBarScreen>()! : Bar;
        var castle = bar.GetNavButton(original ? NavBarState.OriginalCastle : NavBarState.ZunMeta)!;
        var badge = castle.Object.Get<BadgeControllerCastle>()!.badge;
        // This flow starts on the castle tab, where the badge is hidden anyway. Leaving for the
        // shop first makes the hidden badge of the last row mean something.
        if (!original)
        {
            bar.GetNavButton(NavBarState.Shop)!.button.Click();
            RunFrames(3);
        }

        // Adds the difference, so the balance ends at exactly units whatever it began with: from
        // 4, a target of 10 adds 6.
        Player.ChangeCurrency(Currencies.Unit, units - Player.GetCurrencyValue(Currencies.Unit), TransactionInfo.Cheat);
        Assert.False(castle.IsSelected);
        Assert.Equal(shown, badge.ActiveSelf);

        if (byPress)
            castle.button.Click();
        else
            bar.Open<CastleScreen>();
        RunFrames(3);
        Assert.True(castle.IsSelected);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void The_players_face_on_the_home_shows_the_stars_held_and_not_the_trophies_of_raids()
    {
        BootHome();
        // The two sources get different amounts, 3 and 1200, so the counter's text tells which of
        // them it reads.
        Get<LeagueManager>().AddStarsToTheLeaderboard(3);
        Player.ChangeCurrency(Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Star), 1200, TransactionInfo.Cheat);

        // Leaving the home and coming back opens it anew, so the counter is read from a home
        // opened after the balance changed.
        Bar.GetNavButton(NavBarState.Shop)!.button.Click();
        RunFrames(3);
        Bar.GetNavButton(NavBarState.ZunMeta)!.button.Click();
        RunFrames(3);

        Assert.Equal("1200", Frame.GetScreen<HomeScreen>()!._avatarButton._starsCounter.Text);
    }

    /// <param name="seen">Every feature announced already, so that no popup stands over the bar.</param>
    private void BootHome(bool seen = false)
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 3);
            Preferences.SetInt("new_castle_unlocked", 1);
            if (seen)
                SeeAnnouncementsBut();
        });
        RunFrames(3);
        // Announcements aside, the loading screen could still cover the bar, so a test that taps
        // waits for it to go.
        if (seen)
            RunUntil(() => !Frame.IsVisible<LoadingScreen>());
        _homeOpenings = 1;
        // Tests that start here rely on the castle tab being the chosen one, so a boot that ends
        // elsewhere fails at once.
        Assert.IsType<MenuZunMetaState>(Get<GameFSM>().CurrentState);
    }
}
