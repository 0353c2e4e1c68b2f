using Drevik.Content.Artifacts;
using Drevik.Content.Meta.Missions;
using Drevik.Content.Shop;
using Drevik.Game.Core.Home.Locks;
using Drevik.Game.Core.Home.Tabs;
using Drevik.Game.Tokens.Artifacts.Screens;
using Drevik.Game.Tokens.Heroes;

namespace Drevik.Content.Home;

/// <summary>The bars of tabs along the bottom of the menus, one for each flow. The chosen tab rises, captioned.</summary>
internal static class NavBars
{
    public static SceneObject Zun() => NavBadges.Dress(ShopTabs.Dress(MissionTabs.Dress(Bar<NavBarScreenZun>(
        NavBarState.ZunMeta,
        NavBarState.ZunMeta,
        ShopTabs.Row,
        (NavBarState.Heroes, typeof(HeroesScreen), Icons.Heroes, "tab-heroes", new NavBarButtonLockHeroes()),
        (NavBarState.ZunMeta, typeof(HomeScreen), Icons.Castle, "tab-castle", null),
        (NavBarState.Survival, typeof(SurvivalHomeScreen), Icons.Survival, "tab-survival", new NavBarButtonLockSurvival()),
        (NavBarState.Artifacts, typeof(ArtifactsMenuScreen), Icons.Artifacts, "tab-artifacts", new NavBarButtonLockArtifacts()),
        MissionTabs.Row))), NavBarState.ZunMeta);

    public static SceneObject Original() => NavBadges.Dress(ShopTabs.Dress(MissionTabs.Dress(Bar<NavBarScreen>(
        NavBarState.OriginalPlayTab,
        NavBarState.OriginalCastle,
        ShopTabs.Row,
        (NavBarState.OriginalCastle, typeof(CastleScreen), Icons.Castle, "tab-castle", new NavBarButtonLockCity()),
        (NavBarState.OriginalPlayTab, typeof(PlayScreen), Icons.Play, "tab-play", null),
        (NavBarState.Heroes, typeof(HeroesScreen), Icons.Heroes, "tab-heroes", new NavBarButtonLockHeroes()),
        (NavBarState.Survival, typeof(SurvivalHomeScreen), Icons.Survival, "tab-survival", new NavBarButtonLockSurvival()),
        MissionTabs.Row), hideWhenOff: true)), NavBarState.OriginalCastle);

    /// <param name="castle">The castle's tab, where the knights that fly to the bar land: they are the castle's to raid with.</param>
    /// <param name="tabs">Each with the lock that keeps it shut until its level, or none for a tab that is always open.</param>
    private static SceneObject Bar<T>(
        NavBarState first, NavBarState castle, params (NavBarState State, Type? Screen, Sprite Icon, string Key, NavBarButtonLock? Lock)[] tabs)
        where T : NavBarScreen, new() => Kit.Hud<T>(screen =>
    {
        var infos = tabs.Select(tab => new NavBarInfo(tab.Screen, Tab(tab.Icon, tab.Key).Holding(tab.Lock), tab.State)).ToArray();
        ArtifactsTabBadge.Attach(infos);
        var bar = Kit.TabBar(infos.Select(info => info.Button));
        var target = Kit.Layer("UnitTarget").Sized(120f).Pinned(Alignment.Center, 0f, 24f);
        Array.Find(infos, info => info.StateName == castle)!.Button.Object.Holding(target);
        (screen.root, screen.navBarInfos, screen._unitDooberTarget) = (bar.Rect, infos, target.Rect);
        screen.defaultSelected = Array.Find(infos, info => info.StateName == first)!.Button;
        return [bar];
    });

    /// <summary>Where a locked tab's icon goes, shrunk, to leave room below it for the level that opens it.</summary>
    private static readonly Vector2 LockedIconAt = new(0f, 27f);

    private const float LockedIconScale = 0.75f;

    /// <summary>
    /// A tab whose button shows its states through an animator: chosen, locked or plain. Locked, its icon rises and shrinks
    /// under a padlock, and the level that opens it is written beneath; a tap on it then makes the padlock and level wiggle.
    /// </summary>
    private static NavBarButton Tab(Sprite icon, string key)
    {
        var lockText = Kit.Text(size: 36f).Saying("LVL 1");
        var locked = Kit.Layer(
                "Lock",
                Kit.Icon(Icons.Lock, 60f).Pinned(Alignment.Center, 36f, 6f),
                lockText.Docked(Alignment.Bottom, 48f, 12f, 6f))
            .Hidden();
        var tab = Kit.Tab(key, icon, Kit.SelectedTab(icon, Kit.Text(key, 42f)).Hidden());
        tab.Face.Holding(locked);

        var plain = new AnimationClip("Plain", 0.1f).Active("Face/Selected", (0f, false)).Active("Face/Lock", (0f, false)).Unlocked();
        var chosen = new AnimationClip("Chosen", 0.25f)
            .Active("Face/Selected", (0f, true))
            .Active("Face/Lock", (0f, false))
            .Unlocked()
            .Scale("Face/Selected", (0f, 0.85f), (0.25f, 1f, TweenEase.OutBack));
        var shut = new AnimationClip("Shut", 0.1f)
            .Active("Face/Selected", (0f, false))
            .Active("Face/Lock", (0f, true))
            .AnchoredPosition("Face/Icon", (0f, LockedIconAt))
            .Scale("Face/Icon", (0f, LockedIconScale));
        var states = new StateGraph(plain, chosen, shut)
            .When(animator => animator.GetBool(NavBarButton.LockedParameter), shut)
            .When(animator => !animator.GetBool(NavBarButton.LockedParameter) && animator.GetBool(NavBarButton.SelectedParameter), chosen)
            .When(animator => !animator.GetBool(NavBarButton.LockedParameter) && !animator.GetBool(NavBarButton.SelectedParameter), plain);
        var animator = tab.Object.Add(new Animator { States = states });
        var button = tab.Object.Add(new NavBarButton { button = tab, animator = animator, lockText = lockText });
        tab.Object.Add(new LockedTabAnswer { navBarButton = button, lockMark = locked.Transform, refused = Cues.Of(Sfx.Denied, HapticPreset.LightImpact) });
        return button;
    }

    /// <summary>Puts the icon back in the middle of the tab, at its size, once the tab opens.</summary>
    private static AnimationClip Unlocked(this AnimationClip clip) =>
        clip.AnchoredPosition("Face/Icon", (0f, Vector2.Zero)).Scale("Face/Icon", (0f, 1f));
}
