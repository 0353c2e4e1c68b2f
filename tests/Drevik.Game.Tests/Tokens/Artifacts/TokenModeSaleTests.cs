/*
 * Drives relic sales by starting ArtifactsManager calls without awaiting them and running frames
 * until a captured variable or a popup text changes. BootTokenMode points the backend and platform
 * addresses at one loopback server and returns once the user is authenticated. Answer picks a
 * reply by request path and by the fields below, so a test steers the sale by setting them, and a
 * mint request changes them in turn. Keep carries a finished task's result into the test's
 * variable.
 */
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Game.Tests.Tokens.Artifacts;

/// <summary>
/// Token mode from login to a sold relic, over HTTP against one loopback server that plays both the game backend and the
/// token platform, with the simulated wallet.
/// </summary>
public sealed class TokenModeSaleTests : BootedGameTest
{
    private const string Token = "com.pelmora.drevik.r1";

    private readonly LoopbackServer _servers = new();
    /// <summary>
    /// Shared by the tests and Answer, which the server calls; volatile lets a write on one thread
    /// be seen on another. A good mint sets the first two, _gone takes the token out of the wallet
    /// again, and _neverArrives keeps it out from the start.
    /// </summary>
    private volatile bool _minted, _offered, _gone, _neverArrives;
    /// <summary>
    /// Statuses sent back for linking and minting. Both start at 0, the plain success, so a test
    /// sets them only to change the outcome.
    /// </summary>
    private volatile int _linkStatus, _mintStatus;

    public override void Dispose()
    {
        _servers.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_relic_is_made_on_the_backend_sold_through_the_wallet_and_synchronised_back()
    {
        var relics = BootTokenMode();

        // The first pass waits for a wallet; the backend makes the relic.
        Artifact? relic = null;
        Keep(relics.GenerateNewArtifact(), made => relic = made).Forget();
        RunUntil(() => relic is not null);
        // The server sends the name in lower case, and the relic carries it with capitals. It is
        // not minted, because the record has no tx_hash before a mint.
        Assert.Equal(("r1", Token, "Plain Ring Of Mouse", false), (relic!.id, relic.fqtn, relic.name, relic.Minted));
        Assert.Contains(relic, relics.AllArtifacts);

        bool? sold = null;
        int seals = 0;
        Keep(relics.SellArtifact(relic, () => seals++), ended => sold = ended).Forget();
        RunSeconds(1f);
        Assert.True(Get<UIFrame>().IsVisible<ArtifactsTransactionPopup>());
        var toasts = new List<string>();
        // The condition also collects toasts as frames pass, since one may be replaced long before
        // the sale ends. A text is added only when it differs from the last one kept, so a toast
        // that stays up for many frames counts once.
        RunUntil(() =>
        {
            if (Get<UIFrame>().GetScreen<InGameNotificationScreen>() is { } toast && Get<UIFrame>().IsVisible<InGameNotificationScreen>()
                && (toasts.Count == 0 || toasts[^1] != toast._infoLabel.Text))
                toasts.Add(toast._infoLabel.Text);
            return sold is not null;
        }, maxFrames: 60 * 60);

        Assert.True(sold);
        Assert.Equal(1, seals);
        RunSeconds(1f);
        Assert.False(Get<UIFrame>().IsVisible<ArtifactsTransactionPopup>());
        string address = relics.Quellin!.WalletAddress;
        Assert.Contains(_servers.Requests, request => request.Path == "/v2/drevik/link_address" && request.Text.Contains(address, StringComparison.Ordinal));
        Assert.Equal(1, _servers.Requests.Count(request => request.Path == "/v2/drevik/mint_artifact"));
        // The price of 25 comes from the server's sell offer and the hash from its mint reply; the
        // test passes neither to the sale.
        Assert.Equal((ArtifactState.OnSale, 25, "0xmint"), (relic.state, relic.price, relic.mintHash));

        // Bought by someone else: the offer and the token leave the wallet.
        (_offered, _gone) = (false, true);
        var pass = relics.SyncArtifacts();
        RunUntil(() => pass.IsCompleted);
        Assert.Equal(ArtifactState.Sold, relic.state);
        // The offers list is empty by now, so the 25 in the notice must be the price that the
        // relic kept. The notice may still be queued or already be logged, so both places are
        // searched.
        Assert.Contains("You've sold Plain Ring Of Mouse for 25!", Get<InGameNotificationManager>().queue.Concat(Logged.Select(entry => entry.Message)));

        // The wallet's connection was told once, though every step of the sale asked for it.
        Assert.Single(toasts.Concat(Get<InGameNotificationManager>().queue), notice => notice == "Your wallet is connected");
        Assert.Contains(Events, entry => entry.Name == "nft_on_sale");
    }

    /// <summary>
    /// Each row gives the link status, the mint status, the message and the number of seals spent.
    /// {0} stands for the wallet's address, which is known only after the boot. The last row shows
    /// that link status 1 lets the sale go on just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Failed to link {0}. INVALID_ADDRESS", 0)]
    [InlineData(0, 2, "Failed to mint WALLET_NOT_LINKED", 0)]
    [InlineData(1, 4, "", 0)]
    public void A_refused_step_shows_why_and_ends_the_sale(int link, int mint, string shown, int seals)
    {
        (_linkStatus, _mintStatus) = (link, mint);
        var relics = BootTokenMode();
        // Converted from a record without a hash, so the relic starts unminted and its sale has to
        // pass through linking and minting.
        var relic = relics.Convert(new() { ArtifactId = "r1", FqTn = Token, Name = "plain ring of mouse", ImageProperties = new() { Frame = 1, Animal = 1, Item = 1 } });
        bool? sold = null;
        int minted = 0;
        Keep(relics.SellArtifact(relic, () => minted++), ended => sold = ended).Forget();
        // Stops as soon as a failure text appears, so that it is read while the popup still holds
        // it. The row without a message runs until the sale ends.
        RunUntil(() => sold is not null || PopupText.StartsWith("Failed", StringComparison.Ordinal), maxFrames: 60 * 60);
        string expected = string.Format(System.Globalization.CultureInfo.InvariantCulture, shown, relics.Quellin!.WalletAddress);
        if (shown.Length > 0)
        {
            Assert.Equal(expected, PopupText);
            ExpectError(expected);
        }
        RunUntil(() => sold is not null, maxFrames: 60 * 60);

        // A mint answered "already minted" keeps its hash but spends no seal, and the sale goes on.
        Assert.Equal((shown.Length == 0, seals), (sold!.Value, minted));
        // The server puts a tx_hash in its mint reply even with status 2, so this also proves that
        // the status decides whether the relic counts as minted, not the presence of a hash.
        Assert.Equal(shown.Length == 0, relic.Minted);
    }

    [Fact]
    public void A_token_that_never_reaches_the_wallet_ends_the_sale_after_its_wait_with_the_reason()
    {
        // The mint succeeds, but the wallet's token list stays empty, so the sale can only wait
        // and then give up.
        _neverArrives = true;
        var relics = BootTokenMode();
        var relic = relics.Convert(new() { ArtifactId = "r1", FqTn = Token, Name = "plain ring of mouse", ImageProperties = new() { Frame = 1, Animal = 1, Item = 1 } });
        bool? sold = null;
        Keep(relics.SellArtifact(relic), ended => sold = ended).Forget();
        // Allows 12,000 frames, more than the other waits, because the sale must first sit through
        // its own wait for the token.
        RunUntil(() => PopupText == ArtifactsManager.TokenNotInWallet, maxFrames: 60 * 200);
        ExpectError(ArtifactsManager.TokenNotInWallet);
        RunUntil(() => sold is not null, maxFrames: 60 * 10);

        Assert.False(sold);
        RunSeconds(0.5f);
        Assert.False(Get<UIFrame>().IsVisible<ArtifactsTransactionPopup>());
    }

    [Fact]
    public void Tapping_a_relic_on_sale_connects_the_wallet_before_asking_for_its_offers()
    {
        var relics = BootTokenMode();
        // If the wallet were connected already, the rest would not show that ShowToken connects
        // it.
        Assert.NotEqual(Game.Tokens.Wallet.AppConnect.AppConnectStatus.Connected, relics.Quellin!.status);

        _offered = true;
        var shown = relics.ShowToken(Token, onSale: true);
        RunUntil(() => shown.IsCompleted, maxFrames: 60 * 30);

        var offers = _servers.Requests.Where(request => request.Path.StartsWith("/marketplace/sell-offers/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(offers);
        Assert.All(offers, request => Assert.Contains($"userAddress={relics.Quellin.WalletAddress}&", request.Query, StringComparison.Ordinal));
        // Needed beside the check above: with an empty address that one would look for
        // "userAddress=&" and pass on a request that names no wallet.
        Assert.NotEmpty(relics.Quellin.WalletAddress);
    }

    private static string PopupText => Get<UIFrame>().GetScreen<ArtifactsTransactionPopup>()?.Text.Text ?? "";

    /// <summary>
    /// Answer is set before Boot, so that requests sent during the start already get their replies.
    /// Callers can rely on a logged-in user when this returns.
    /// </summary>
    private ArtifactsManager BootTokenMode()
    {
        _servers.Answer = Answer;
        // The live and the development addresses both lead to the loopback server, so the test
        // does not depend on which of them the game picks. With $$ only double braces are filled
        // in, and single ones stay JSON.
        Boot($$"""
            { "ArtifactsSettings": { "EnableArtifacts": true, "NFT": true },
              "ServerSettings": { "GameBackendUrl": "{{_servers.Url}}", "GameBackendKey": "k", "GameBackendDevUrl": "{{_servers.Url}}",
                "GameBackendDevKey": "k", "TokenBackendUrl": "{{_servers.Url}}", "TokenBackendStagingUrl": "{{_servers.Url}}",
                "WalletSimulator": true } }
            """);
        var relics = ArtifactsManager.instance;
        RunUntil(() => relics.Server.IsUserAuthenticated);
        return relics;
    }

    /// <summary>
    /// Calls keep only when the task succeeds. If the task throws, the captured variable stays
    /// null, and a wait on it does not end by itself.
    /// </summary>
    private static async Task Keep<T>(Task<T> task, Action<T> keep) => keep(await task);

    /// <summary>
    /// Plays the backend and the platform by path. After a mint with status 0 or 4, the
    /// synchronised record gains its hash, the wallet lists the token and the offers list holds one
    /// item. A path without a case of its own gets an empty object.
    /// </summary>
    private LoopbackReply Answer(LoopbackRequest request)
    {
        // Holds the members without their outer braces, so that the synchronising reply can add a
        // tx_hash before closing the object.
        const string record = """
            "artifact_id":"r1","fq_tn":"com.pelmora.drevik.r1","name":"plain ring of mouse",
            "image_properties":{"frame":1,"animal":1,"item":1},"properties":[{"property_type":9,"value":2}]
            """;
        string path = request.Path;
        if (path == "/v2/account/authenticate/device")
            return LoopbackReply.Json($"{{\"token\":\"{Jwt()}\"}}");
        if (path == "/v2/drevik/generate_artifact")
            return LoopbackReply.Json($"{{\"status\":0,\"newly_generated_artifact\":{{{record}}}}}");
        if (path == "/v2/drevik/link_address")
            return LoopbackReply.Json($"{{\"status\":{_linkStatus}}}");
        // The offer appears with the mint and not with a later sell order, so the relic is found
        // on sale from here on.
        if (path == "/v2/drevik/mint_artifact")
        {
            (_minted, _offered) = (_mintStatus is 0 or 4, _mintStatus is 0 or 4);
            return LoopbackReply.Json($"{{\"status\":{_mintStatus},\"tx_hash\":\"0xmint\"}}");
        }

        if (path == "/v2/drevik/sync_artifact")
            return LoopbackReply.Json($"{{\"owned_artifacts\":[{{{record}{(_minted ? ",\"tx_hash\":\"0xmint\"" : "")}}}]}}");
        // The token is listed only between its mint and its purchase, and not at all when it is
        // meant never to arrive.
        if (path.StartsWith("/user/", StringComparison.Ordinal))
            return LoopbackReply.Json(_minted && !_gone && !_neverArrives ? $"{{\"response\":[{{\"fqTn\":\"{Token}\"}}]}}" : "{\"response\":[]}");
        if (path.StartsWith("/marketplace/sell-offers/", StringComparison.Ordinal))
        {
            string items = _offered ? $"{{\"id\":1,\"price\":25,\"amount\":1,\"fqTn\":\"{Token}\"}}" : "";
            return LoopbackReply.Json($"{{\"response\":{{\"totalPages\":1,\"items\":[{items}]}}}}");
        }

        if (path == "/tokens/com.pelmora.drevik/r1/")
        {
            return LoopbackReply.Json("{\"response\":{\"fqTn\":\"" + Token + "\",\"displayName\":\"Plain Ring of Mouse\","
                + "\"createdAt\":1700000000,\"properties\":{\"a\":{\"displayName\":\"Extra Knights\",\"value\":\"2\"}}}}");
        }

        return LoopbackReply.Json("{}");
    }

    /// <summary>
    /// Builds a token of three parts joined by dots, of which only the middle one is made here. Its
    /// claims are Base64 in the URL form: no padding, with - and _ in place of + and /. The expiry
    /// lies 86,400 seconds, one day, past the game's own clock, so the token is still valid at
    /// login.
    /// </summary>
    private static string Jwt()
    {
        long expiry = TrustedTime.Timestamp + 86400;
        string claims = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes($"{{\"sub\":\"drevik-user\",\"exp\":{expiry}}}"));
        return $"e30.{claims.TrimEnd('=').Replace('+', '-').Replace('/', '_')}.c2ln";
    }
}
