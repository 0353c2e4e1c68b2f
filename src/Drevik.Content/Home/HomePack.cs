/*
 * Registers the screens of the menus, each with its layer and the method that builds it. Both
 * flows are registered side by side: the types ending in Zun serve the new one, and their plain
 * counterparts the original. The legacy settings are the exception, as they go into the game scene
 * and not into a layer.
 */
using Drevik.Content.Meta;
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Core.Home.Tabs;

namespace Drevik.Content.Home;

/// <summary>The home shell: the bars, the balances, the tabs' screens, the settings and a plain message.</summary>
internal sealed class HomePack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<HomeScreen>(ScreenLayer.Tabs, HomeScreens.Home);
        content.Screen<CastleScreen>(ScreenLayer.Tabs, () => Kit.Hud<CastleScreen>(_ =>
        [
            // Below the castle display's top row, and clear of its season pass on the left.
            Shop.WheelScreens.Widget().At(Alignment.TopRight, 36f, 420f),
            Meta.LeaguesScreens.Widget().At(Alignment.TopLeft, 36f, 660f),
            Meta.RaceScreens.Widget().At(Alignment.TopRight, 36f, 612f),
        ]));
        // The same energy counter sits higher, at 300, on the new flow's home.
        content.Screen<PlayScreen>(ScreenLayer.Tabs, () => Kit.Hud<PlayScreen>(_ =>
        [
            Shop.EnergyScreens.Counter().At(Alignment.Top, 0f, 444f),
        ]));
        content.Screen<NavBarScreenZun>(ScreenLayer.Bars, NavBars.Zun);
        content.Screen<NavBarScreen>(ScreenLayer.Bars, NavBars.Original);
        content.Screen<CurrencyHudScreenZun>(ScreenLayer.Bars, CurrencyStrips.Zun);
        content.Screen<CurrencyHudScreen>(ScreenLayer.Bars, CurrencyStrips.Original);
        content.Screen<SettingsScreenZun>(ScreenLayer.Popups, SettingsScreens.Zun, dismissible: true);
        content.Screen<MessageBoxPopUp>(ScreenLayer.Popups, Message, dismissible: true);
        // These five put nothing of their own on screen, but their types must still be registered
        // to be opened: both tab bars, for one, point at SurvivalHomeScreen.
        content.Screen<HomeHudScreen>(ScreenLayer.Tabs, () => Kit.Hud<HomeHudScreen>(_ => []));
        content.Screen<PowersScreen>(ScreenLayer.Tabs, () => Kit.Hud<PowersScreen>(_ => []));
        content.Screen<UpgradeScreen>(ScreenLayer.Tabs, () => Kit.Hud<UpgradeScreen>(_ => []));
        content.Screen<RaidScreen>(ScreenLayer.Tabs, () => Kit.Hud<RaidScreen>(_ => []));
        content.Screen<SurvivalHomeScreen>(ScreenLayer.Tabs, () => Kit.Hud<SurvivalHomeScreen>(_ => []));
        // Built inside the callback, so each scene that is set up gets its own view.
        content.Scene(SceneNames.Game, scene => scene.Add(SettingsScreens.Legacy()));
    }

    /// <summary>
    /// The assignments inside the list both place a control and hand it to the screen. The body
    /// gets no text here.
    /// </summary>
    private static SceneObject Message() => Kit.Popup<MessageBoxPopUp>("message-title", screen =>
    [
        Kit.Icon(Icons.Info, 168f),
        screen._content = Kit.Body().Wrapped(),
        screen._button = Kit.Button("common-ok"),
    ]);
}
