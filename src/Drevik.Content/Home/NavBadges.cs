using Drevik.Content.Raid;
using Drevik.Game.Core.Home.Badges;

namespace Drevik.Content.Home;

/// <summary>The castle's and the heroes' badges on either bar, and the switch that keeps the heroes' tab only while heroes are on.</summary>
internal static class NavBadges
{
    public static SceneObject Dress(SceneObject bar, NavBarState castle)
    {
        var screen = bar.Get<NavBarScreen>();
        if (screen.GetNavButton(castle) is { } castleTab)
        {
            var badge = Kit.TabBadge();
            castleTab.Object.Holding(badge, new BadgeControllerCastle
            {
                badge = badge,
                button = castleTab,
                unitCurrency = Currencies.Unit,
                raidConfigData = RaidTuning.Config,
            });
        }

        if (screen.GetNavButton(NavBarState.Heroes) is { } heroesTab)
        {
            var badge = Kit.TabBadge();
            heroesTab.Object.Holding(badge, new BadgeControllerHeroes { badge = badge, button = heroesTab }, new HeroNavBarButtonValidation());
        }

        return bar;
    }
}
