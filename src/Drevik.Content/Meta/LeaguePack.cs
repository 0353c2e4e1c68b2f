/*
 * Registers the trophy league's table, two climb screens and the ad-skip popup, and adds the chest
 * room's key manager, with its panel, to the game scene. The league screens are built by
 * LeagueScreens, while the popup is built here.
 */
namespace Drevik.Content.Meta;

/// <summary>The trophy league's screens, the ad-skip gift, and the services of the season pass and the chest room's keys.</summary>
internal sealed class LeaguePack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<LeagueLeaderboardScreen>(ScreenLayer.Pages, LeagueScreens.Table);
        content.Screen<RaidLeaderboardScreen>(ScreenLayer.Pages, LeagueScreens.Climb<RaidLeaderboardScreen>);
        // The same builder serves both climbs; the type argument decides which screen class is
        // created and filled.
        content.Screen<RaidLeaderboardScreenZun>(ScreenLayer.Pages, LeagueScreens.Climb<RaidLeaderboardScreenZun>);
        content.Screen<RedodesIntroPopup>(ScreenLayer.Popups, RedodesIntro);
        content.Scene(SceneNames.Game, scene => scene.Add(new ChestRoomKeysManager { chestRoomPanel = Shop.ChestRoomScreens.Panel() }));
    }

    private static SceneObject RedodesIntro() => Kit.Popup<RedodesIntroPopup>("redodes-title", screen =>
    {
        screen.amountLabel = Kit.Body("Redodes_IntroPopup_Description").Wrapped();
        screen.priceLabel = Kit.Caption("Redodes_IntroPopup_Button");
        // Both labels must carry a Translator: the lookup is not checked, so a label without one
        // would fail here with a null reference.
        screen.amountLabel.Object.Get<Translator>()!._atStart = false;
        screen.priceLabel.Object.Get<Translator>()!._atStart = false;
        screen.claimFreeRedode = Kit.ButtonOf("claim", Tone.Reward, Kit.ButtonIcon(Icons.Ticket), screen.priceLabel).Wide(504f);
        screen.adSkipsCurrencyData = Currencies.Redode;
        return [Kit.Showcase(Kit.Icon(Icons.Ticket)), screen.amountLabel, screen.claimFreeRedode];
    });
}
