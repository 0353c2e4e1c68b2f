/*
 * Walks through the token market with data served from memory instead of the real platform. Show
 * waits for the menu, swaps the container's client for the in-memory one, then opens the market
 * and taps through its tabs, a token and the sale of an owned one.
 */
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The token market, fed by a platform in memory: the game's page with every token, the wallet's, the collections, and a token.</summary>
internal sealed class MarketPage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 5 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        game.WaitUntil(() => !container.Get<UIFrame>().IsVisible<LoadingScreen>());

        var platform = new InMemoryTokenPlatform();
        InMemoryTokenPlatform.LayPictures(Runtime.Host.DataFolder!);
        InMemoryTokenPlatform.ConnectWallet();
        // The registered client is removed before its replacement goes in, and both steps come
        // before the market opens, so the container already holds the in-memory client by then.
        container.UnregisterInstance(container.Get<QuellinClient>());
        container.RegisterInstance(platform.Client());

        var frame = container.Get<UIFrame>();
        frame.Open<QuellinMarketScreen>();
        game.Wait(1.5f);
        Snap("all-tokens");

        game.Tap("market-tab-mine");
        game.Wait(0.6f);
        Snap("my-tokens");

        game.Tap("market-tab-collections");
        game.Wait(0.6f);
        Snap("collections");

        game.Tap("market-tab-all");
        game.Wait(0.3f);
        game.Tap("market-token");
        game.Wait(1f);
        Snap("token");

        frame.Close<QuellinTokenInfoPopup>();
        game.Wait(0.6f);
        game.Tap("market-tab-mine");
        game.Wait(0.3f);
        // Searches inside the wallet's view only, and index 1 takes the second cell found, so the
        // wallet must hold at least two tokens.
        game.Tap(game.Find<QuellinMyTokensView>().Object.FindAllInChildren<QuellinTokenCell>()[1]);
        game.Wait(1f);
        game.Tap("market-sell");
        game.Wait(0.6f);
        Snap("own-token-price");
    }
}
