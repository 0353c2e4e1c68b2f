namespace Drevik.Game.Tests.Core;

/// <summary>The bar of tabs under the menus: which tab it chooses, what a press does, and how a locked tab reads.</summary>
public sealed class NavBarTests : BootedGameTest
{
    private int _homeOpenings;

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
    public void Tabs_still_to_come_say_so_and_survival_names_its_level()
    {
        BootHome();

        Assert.Equal(
            [(NavBarState.Shop, false, "LVL 1"), (NavBarState.Heroes, true, "LVL 11"), (NavBarState.ZunMeta, false, "LVL 1"),
                (NavBarState.Survival, true, "LVL 25"), (NavBarState.Artifacts, true, "LVL 17"), (NavBarState.DailyMissions, false, "LVL 1")],
            Bar.navBarInfos.Select(info => (info.StateName, info.Button.IsLocked, info.Button.lockText!.Text)));
        Assert.All(Bar.navBarInfos, info => Assert.Equal(!info.Button.IsLocked, info.Button.button.Interactable));
    }

    [Theory]
    [InlineData(-1, "Soon")]
    [InlineData(9, "LVL 10")]
    public void A_lock_shows_why_and_unlocking_keeps_the_label_and_frees_the_button(int requirement, string label)
    {
        BootHome();
        var tab = Bar.GetNavButton(NavBarState.ZunMeta)!;

        tab.SetLocked(true, requirement);
        Assert.Equal((true, false, label), (tab.IsLocked, tab.button.Interactable, tab.lockText!.Text));

        tab.SetLocked(false, 3);
        Assert.Equal((false, true, label), (tab.IsLocked, tab.button.Interactable, tab.lockText.Text));
    }

    private void BootHome()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 3);
            Preferences.SetInt("new_castle_unlocked", 1);
        });
        RunFrames(3);
        _homeOpenings = 1;
        Assert.IsType<MenuZunMetaState>(Get<GameFSM>().CurrentState);
    }
}
