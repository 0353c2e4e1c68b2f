using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;
using Drevik.Tools.StandIn;

namespace Drevik.Journey.Tests.Tokens;

/// <summary>Token mode by taps, over HTTP against the stand-in servers and with the simulated wallet.</summary>
public sealed class TokenModeJourneyTests
{
    /// <summary>
    /// The game logs in; the player buys a seal, gets a relic from the backend and sells it: the wallet connects and is tied
    /// to the account, the relic is minted for the seal and put on sale, and a later pass tells the player it was sold.
    /// </summary>
    [Fact]
    public void A_relic_is_made_minted_for_a_seal_bought_in_the_shop_put_on_sale_and_heard_sold()
    {
        using var servers = new StandInServers();
        string settings = servers.Settings();
        using var sandbox = new Sandbox(new GameSetup
        {
            // The free relic button is the testers'; players find relics in the daily chest.
            Configs = [settings, """{ "SdkSettings": { "TesterAccess": true } }"""],
            Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 17 },
        });

        var seen = sandbox.Play(game =>
        {
            var container = ProjectContext.Instance.GetDiContainer();
            game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState, 30f);
            var relics = container.Get<ArtifactsManager>();
            game.WaitUntil(() => relics.Server.IsUserAuthenticated, 30f);
            var player = container.Get<PlayerModel>();
            var seal = relics.CurrencyData!;
            player.ChangeCurrency(container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem), 100, TransactionInfo.Cheat);

            // The seals are at the foot of the shop, shown only in token mode.
            game.Tap("tab-shop");
            game.Wait(1f);
            for (int i = 0; i < 8 && !game.CanTap("shop-buy-seal"); i++)
            {
                game.Scroll(new Vector2(360f, 640f), -6f);
                game.Wait(0.3f);
            }

            // A seal mints a relic for good, so the shop asks first.
            game.Tap("shop-buy-seal");
            game.Tap("shop-confirm-buy");
            game.Wait(1f);
            int bought = player.GetCurrencyValue(seal);

            game.Tap("tab-artifacts");
            game.Tap("artifacts-get-close");
            game.Tap("artifacts-generate");
            game.WaitUntil(() => relics.AllArtifacts.Count == 1, 30f);
            var relic = relics.AllArtifacts[0];
            string name = relic.name ?? "";

            var frame = container.Get<UIFrame>();
            game.Tap("artifact-card");
            // The first tap explains selling; the second sells.
            game.Tap("artifacts-sell");
            game.Tap("artifacts-sell-close");
            game.Tap("artifacts-sell");
            game.WaitUntil(() => frame.IsVisible<ArtifactsTransactionPopup>(), 10f);
            game.WaitUntil(() => !frame.IsVisible<ArtifactsTransactionPopup>(), 240f);
            var afterSale = (relic.state, relic.Minted, player.GetCurrencyValue(seal));

            // Tapping a relic on sale shows it in the wallet, and the pass that follows finds it gone to its buyer.
            game.Tap("artifact-card");
            game.WaitUntil(() => relic.state == ArtifactState.Sold, 60f);
            bool told = game.TryWaitUntil(() => game.Shows($"You've sold {name} for 25!"), 10f);
            return new Seen(bought, afterSale.state.ToString(), afterSale.Minted, afterSale.Item3, relic.state.ToString(), told);
        });

        Assert.Equal(new Seen(1, nameof(ArtifactState.OnSale), true, 0, nameof(ArtifactState.Sold), true), seen);
        string[] asked = [.. servers.Requests];
        int Step(string request) => Array.IndexOf(asked, request);
        Assert.True(Step("POST /v2/account/authenticate/device") >= 0, string.Join('\n', asked));
        Assert.True(Step("POST /v2/drevik/generate_artifact") > Step("POST /v2/account/authenticate/device"), string.Join('\n', asked));
        Assert.True(Step("POST /v2/drevik/link_address") > Step("POST /v2/drevik/generate_artifact"), string.Join('\n', asked));
        Assert.True(Step("POST /v2/drevik/mint_artifact") > Step("POST /v2/drevik/link_address"), string.Join('\n', asked));
        Assert.Equal(1, asked.Count(request => request == "POST /v2/drevik/mint_artifact"));
        Assert.Contains(asked[Step("POST /v2/drevik/mint_artifact")..], request => request.StartsWith("GET /marketplace/sell-offers/", StringComparison.Ordinal));
        Assert.Equal(0, servers.Failures);
    }

    /// <summary>
    /// What the player saw: seals after the purchase; the relic's state, whether it was minted and the seals left once the
    /// sale's pop-up closed; its state after the next synchronisation, and the notice of the sale.
    /// </summary>
    private sealed record Seen(int SealsBought, string AfterSale, bool Minted, int SealsLeft, string Later, bool ToldSold);
}
