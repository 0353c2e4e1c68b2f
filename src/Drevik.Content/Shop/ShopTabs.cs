using Drevik.Game.Core.Home.Locks;
using Drevik.Game.Meta.Shop;

namespace Drevik.Content.Shop;

/// <summary>The shop's tab of either bar: its row, always open, and the free chest's badge on it.</summary>
internal static class ShopTabs
{
    public static (NavBarState State, Type? Screen, Sprite Icon, string Key, NavBarButtonLock? Lock) Row =>
        (NavBarState.Shop, typeof(ShopScreen), Icons.Shop, "tab-shop", null);

    public static SceneObject Dress(SceneObject bar)
    {
        var screen = bar.Get<NavBarScreen>();
        var tab = Array.Find(screen.navBarInfos, info => info.StateName == NavBarState.Shop)!.Button.Object;
        var badge = Kit.TabBadge();
        tab.Holding(badge, new ShopChestNavBarNotification { _notification = badge });
        return bar;
    }
}
