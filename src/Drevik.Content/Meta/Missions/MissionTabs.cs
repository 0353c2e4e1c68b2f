using Drevik.Game.Core.Home.Locks;
using Drevik.Game.Meta.DailyMissions.Screens;

namespace Drevik.Content.Meta.Missions;

/// <summary>The missions' tab of either bar: its row, its badge and, where asked, the switch that hides it with the feature.</summary>
internal static class MissionTabs
{
    public static (NavBarState State, Type? Screen, Sprite Icon, string Key, NavBarButtonLock? Lock) Row =>
        (NavBarState.DailyMissions, typeof(DailyMissionsScreen), Icons.Missions, "tab-missions", new NavBarButtonLockDailyMissions());

    /// <summary>Gives the bar's missions tab its badge; with <paramref name="hideWhenOff"/> the tab goes while the feature is off.</summary>
    public static SceneObject Dress(SceneObject bar, bool hideWhenOff = false)
    {
        var screen = bar.Get<NavBarScreen>();
        var tab = Array.Find(screen.navBarInfos, info => info.StateName == NavBarState.DailyMissions)!.Button.Object;
        var badge = Kit.TabBadge();
        tab.Holding(badge, new DailyMissionsNavBarNotification { _notification = badge });
        if (hideWhenOff)
            bar.Add(new DailyMissionsNavBarSwitcher { dailyMissions = tab });
        return bar;
    }
}
