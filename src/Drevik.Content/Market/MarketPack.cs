using Drevik.Game.Tokens.Market.Screens;

namespace Drevik.Content.Market;

/// <summary>The token market's screens and the game's page on the token platform.</summary>
internal sealed class MarketPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<QuellinMarketScreen>(ScreenLayer.Pages, MarketScreens.Market);
        content.Screen<QuellinTokenInfoPopup>(ScreenLayer.Popups, MarketScreens.TokenInfo);
        content.Asset(Game.Tokens.Market.QuellinGameInfo.ResourcePath, MarketPage.GameInfo);
    }
}
