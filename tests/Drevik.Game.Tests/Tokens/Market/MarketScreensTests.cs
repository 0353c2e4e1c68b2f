/*
 * Opens the market's screens in a booted game and checks what they show and what they send. Start
 * swaps the game's QuellinClient for one that talks to InMemoryTokenPlatform, which records
 * requests, can refuse orders and can hold its answers back. Open brings up the token popup, and
 * Sent reads the body of a recorded request. Screens load in the background, so the tests run
 * frames until a visible state is reached and only then compare.
 */
using System.Globalization;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Screens;
using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tests.Tokens.Market;

/// <summary>The market as the player meets it, against a platform in memory.</summary>
public sealed class MarketScreensTests : BootedGameTest
{
    private static readonly string Bear = InMemoryTokenPlatform.NameOf("5a6b7c8d9e");
    private static readonly string Fox = InMemoryTokenPlatform.NameOf("99aa88bb77");

    private readonly InMemoryTokenPlatform _platform = new();

    private static UIFrame Frame => Get<UIFrame>();

    [Fact]
    public void TheMarketShowsThePageAndEveryTokenAndATokenFromTheListShowsNoOrders()
    {
        Start();
        var market = Frame.Open<QuellinMarketScreen>()!;
        RunUntil(() => market.gameDescription.Text.Length > 0);

        Assert.Equal("Drevik", market.gameName.Text);
        var rows = market.Object.FindAllInChildren<QuellinTokenCell>();
        Assert.Equal(5, rows.Count);
        Assert.Equal("Emberfang of the Dragon", rows[0].nameLabel.Text);
        // Icons arrive after their rows, so the names are compared only once each row shows a
        // picture file.
        RunUntil(() => rows.All(row => row.icon.Sprite?.Name.EndsWith(".png", StringComparison.Ordinal) == true));
        Assert.Equal(["dragon.png", "wolf.png", "bear.png", "owl.png", "fox.png"], rows.Select(row => row.icon.Sprite!.Name));

        // The third row is the bear. It is opened from the general list and not from the wallet's
        // tab, so the popup offers neither selling nor deleting.
        rows[2].button.Click();
        var popup = Frame.GetScreen<QuellinTokenInfoPopup>()!;
        RunUntil(() => popup.Shown == Bear);
        Assert.True(popup.content.ActiveSelf);
        Assert.False(popup.sellButton.Object.ActiveSelf || popup.deleteButton.Object.ActiveSelf);
        Assert.Equal(
            ["Rarity:Rare", "Health:8", "Coin Bonus:4"],
            popup.Object.FindAllInChildren<QuellinTokenPropertyCell>().Where(cell => cell.Object.IsActive)
                .Select(cell => $"{cell.parameter.Text}:{cell.value.Text}"));
    }

    [Fact]
    public void AMintedRelicsRarityReadsInThePlayersLanguage()
    {
        Start();
        // Set before the market opens, so its texts are built in German. The language is static
        // and would carry over into later tests, which is why it is set back in a finally block.
        Localization.SetLanguage("DE");
        try
        {
            var market = Frame.Open<QuellinMarketScreen>()!;
            RunUntil(() => market.Object.FindAllInChildren<QuellinTokenCell>().Count == 5);
            market.Object.FindAllInChildren<QuellinTokenCell>()[2].button.Click();
            var popup = Frame.GetScreen<QuellinTokenInfoPopup>()!;
            RunUntil(() => popup.Shown == Bear);
            Assert.Equal(
                ["Seltenheit:Selten", "Leben:8", "Münzbonus:4"],
                popup.Object.FindAllInChildren<QuellinTokenPropertyCell>().Where(cell => cell.Object.IsActive)
                    .Select(cell => $"{cell.parameter.Text}:{cell.value.Text}"));
        }
        finally
        {
            Localization.SetLanguage("EN");
        }
    }

    [Fact]
    public void TheWalletsTabListsItsOwnTokensWhoseOrdersNameTheWallet()
    {
        Start();
        var market = Frame.Open<QuellinMarketScreen>()!;
        // The wallet's tab has not been selected yet, so its view is found only when inactive
        // objects are included.
        var mine = market.Object.FindAllInChildren<QuellinMyTokensView>(includeInactive: true)[0];
        var tabs = market.Object.FindAllInChildren<QuellinMarketTabsView>()[0];

        // With no wallet connected, the tab has nothing to list and nothing is asked.
        tabs.Select(tabs.tabs[1]);
        RunUntil(() => mine.empty!.ActiveSelf);
        // Marks the end of the list, so that Requests[asked] below is the first request sent after
        // the wallet connects.
        int asked = _platform.Requests.Count;

        InMemoryTokenPlatform.ConnectWallet();
        // The tab is open already and selecting it has had its effect, so the list is loaded again
        // by hand.
        mine.LoadTokens().Forget();
        RunUntil(() => !mine.empty!.ActiveSelf && mine.Object.FindAllInChildren<QuellinTokenCell>().Count == 2);
        Assert.Equal($"{InMemoryTokenPlatform.Host}/user/{InMemoryTokenPlatform.Wallet}/tokens/com.pelmora.drevik/", _platform.Requests[asked].Url);

        mine.Object.FindAllInChildren<QuellinTokenCell>()[1].button.Click();
        var popup = Frame.GetScreen<QuellinTokenInfoPopup>()!;
        RunUntil(() => popup.Shown == Bear);
        Assert.True(popup.sellButton.Object.ActiveSelf && popup.deleteButton.Object.ActiveSelf);
        RunSeconds(0.5f);
        popup.deleteButton.Click();
        RunUntil(() => !Frame.IsVisible<QuellinTokenInfoPopup>());
        // The two lines must follow each other in the indented JSON, which ties the burnt token to
        // the connected wallet.
        Assert.Contains($"\"from\": \"{InMemoryTokenPlatform.Wallet}\",\n  \"fqTn\": \"{Bear}\"", Sent(^1), StringComparison.Ordinal);
        Assert.DoesNotContain(Bear, _platform.Owned);
    }

    [Fact]
    public void TheMarketCountsAsTheWalletsViewWhileItIsOpen()
    {
        Start();
        // The callbacks object and the listeners are in place before the market opens, so the
        // first show is not missed.
        SceneObject.Create(WalletPresenterCallbacks.ObjectName).Add(new WalletPresenterCallbacks());
        var seen = new List<string>();
        WalletPresenterCallbacks.OnWalletShow += () => seen.Add("show");
        WalletPresenterCallbacks.OnWalletDismiss += () => seen.Add("dismiss");

        Frame.Open<QuellinMarketScreen>();
        RunSeconds(1f);
        Assert.Equal(["show"], seen);
        Frame.Close<QuellinMarketScreen>();
        RunSeconds(1f);
        Assert.Equal(["show", "dismiss"], seen);
    }

    [Fact]
    public void WithoutAPlatformTheMarketKeepsItsOwnPageAndSaysThereIsNothing()
    {
        // Boot alone, without Start, leaves the game's own client in place, and no platform
        // address is set for it.
        Boot();
        var market = Frame.Open<QuellinMarketScreen>()!;
        var list = market.Object.FindAllInChildren<QuellinTokensView>()[0];
        RunUntil(() => list.empty!.ActiveSelf);

        Assert.Equal(("Drevik", ""), (market.gameName.Text, market.gameDescription.Text));
        Assert.DoesNotContain(market.Object.FindAllInChildren<QuellinTokenCell>(), cell => cell.Object.IsActive);
        Assert.Contains(Logged, entry => entry.Message.Contains("no address", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePopupHidesEverythingUntilItsOwnTokenHasLoaded()
    {
        Start();
        // While Held is set, the platform's answers wait for it. The local variable keeps hold of
        // this one after the field is cleared, so the bear's answer can be let go later than the
        // fox's.
        var bearAnswer = _platform.Held = new();
        var popup = Open(Bear, my: true);
        Assert.False(popup.content.ActiveSelf || popup.sellButton.Object.ActiveSelf || popup.deleteButton.Object.ActiveSelf);
        Assert.Null(popup.Shown);

        Frame.Close<QuellinTokenInfoPopup>();
        RunSeconds(0.5f);
        // Cleared before the fox is opened, so the fox is answered at once while the bear still
        // waits.
        _platform.Held = null;
        Frame.Open<QuellinTokenInfoPopup>(new QuellinTokenInfoPopup.ScreenProperties(Fox, my: true));
        RunUntil(() => popup.Shown is not null);

        // The bear's late answer must not put the bear on screen under the fox's name, nor be sold in its place.
        bearAnswer.SetResult();
        RunFrames(10);
        Assert.Equal((Fox, "Quickpaw of the Fox"), (popup.Shown, popup.nameLabel.Text));
        Assert.True(popup.content.ActiveSelf && popup.sellButton.Object.ActiveSelf && popup.deleteButton.Object.ActiveSelf);
    }

    /// <summary>
    /// With an empty field, the first press only uncovers the price. With 12 already typed, the
    /// same press uncovers it and sends the order.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("12", true)]
    public void TheFirstPressOfSellRevealsThePriceAndSendsTheOrderForAPriceAlreadyTyped(string typed, bool sends)
    {
        Start();
        var popup = Open(Bear, my: true);
        int sent = _platform.Requests.Count;
        Assert.False(popup.priceRoot.ActiveSelf);

        popup.priceField.Text = typed;
        popup.sellButton.Click();
        RunFrames(5);

        Assert.True(popup.priceRoot.ActiveSelf);
        Assert.Equal(sent + (sends ? 1 : 0), _platform.Requests.Count);
        if (sends)
            Assert.Contains("\"price\": 12,", Sent(^1), StringComparison.Ordinal);
    }

    [Fact]
    public void SellingSendsOneOrderAtATimeForAWholePriceAndASaleOrABurnSyncsTheRelicsBeforeClosing()
    {
        Start();
        var popup = Open(Bear, my: true);
        popup.sellButton.Click();
        int sent = _platform.Requests.Count;
        // A synchronising pass is recognised by its log line, so the text here must match the
        // logged one exactly.
        int Syncs() => Logged.Count(entry => entry.Message == "SyncArtifacts");

        // None of these may reach the platform: nothing typed, a price that falls to 9 once its
        // fraction is dropped, letters, a number beyond an int, and an exponent.
        foreach (string refused in (string[])["", "9.99", "abc", "99999999999", "1e3"])
        {
            popup.priceField.Text = refused;
            popup.sellButton.Click();
        }

        Assert.Equal(sent, _platform.Requests.Count);

        // A refused order must leave the popup open and make the button usable again, so the
        // player can retry.
        _platform.Accepts = false;
        popup.priceField.Text = "10.9";
        popup.sellButton.Click();
        RunUntil(() => popup.sellButton.Interactable);
        Assert.Contains("\"price\": 10,", Sent(^1), StringComparison.Ordinal);
        Assert.True(Frame.IsVisible<QuellinTokenInfoPopup>());

        _platform.Accepts = true;
        // The answer is held so that the order is still under way during the next presses. The
        // second sale and the burn must both be ignored.
        _platform.Held = new();
        popup.sellButton.Click();
        popup.sellButton.Click();
        popup.deleteButton.Click();
        // Counted before the answer is released, since the synchronising follows a successful
        // sale.
        int syncs = Syncs();
        _platform.Held.SetResult();
        RunUntil(() => !Frame.IsVisible<QuellinTokenInfoPopup>());
        // Two orders in all: the refused one and the accepted one. The five bad prices and the two
        // extra presses added nothing.
        Assert.Equal(sent + 2, _platform.Requests.Count);
        Assert.Equal(syncs + 1, Syncs());

        // A burn names the wallet that it takes the token from, so one is connected by hand first.
        SceneObject.Create(AppConnectManagerCallbacks.ObjectName).Add(new AppConnectManagerCallbacks());
        AppConnectManagerCallbacks.Instance!.State = new(AppConnectStatus.Connected, "0xA11ce", "");
        // Held is still set, though already completed, so Open does not wait for the token to
        // show; the half second it runs lets the token load before the press.
        Open(Fox, my: true).deleteButton.Click();
        RunUntil(() => !Frame.IsVisible<QuellinTokenInfoPopup>());
        Assert.Contains("/burn/", _platform.Requests[^1].Url, StringComparison.Ordinal);
        Assert.Equal(syncs + 2, Syncs());
    }

    [Fact]
    public void TheTestersSendTheGamesPageToThePlatformThatTheSettingsName()
    {
        // A real loopback server is used here because the method, target and key header are what
        // is checked.
        using var server = new LoopbackServer { Answer = _ => LoopbackReply.Json("""{"response":{"txHash":"0x1"}}""") };
        // Both platform addresses are the same, so the result does not hang on which environment
        // the options have chosen.
        Boot($$"""{ "ServerSettings": { "TokenBackendStagingUrl": "{{server.Url}}", "TokenBackendUrl": "{{server.Url}}", "TokenBackendKey": "k" } }""");

        MarketDebugOptions.Current.PushGamePage();
        RunUntil(() => server.Requests.Count == 1);

        Assert.Equal(("POST", "/games/manage/com.pelmora.drevik/update-metadata-multipart", "k"), (server.Last.Method, server.Last.Target, server.Last.Header("X-Auth-Key")));
        Assert.Contains("\"displayName\": \"Drevik\"", server.Last.Text, StringComparison.Ordinal);
        Assert.Equal("set", MarketDebugOptions.Current.Platform);
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 10.9 gives 10, and 9.99 does not become 10. Separators
    /// follow the culture, so "1,000" is a thousand in en-GB while "12,7" is 12 in de-DE.
    /// 2147483647.5 just fits an int once cut, and 2147483648 is one too many.
    /// </summary>
    [Theory]
    [InlineData("", "en-GB", null)]
    [InlineData("10", "en-GB", 10)]
    [InlineData("10.9", "en-GB", 10)]
    [InlineData("1,000", "en-GB", 1000)]
    [InlineData("12,7", "de-DE", 12)]
    [InlineData("9.99", "en-GB", null)]
    [InlineData("-50", "en-GB", null)]
    [InlineData("2147483647.5", "en-GB", int.MaxValue)]
    [InlineData("2147483648", "en-GB", null)]
    [InlineData("1e3", "en-GB", null)]
    public void APriceIsReadInThePlayersFormatAndMustFitAnOrder(string text, string culture, int? price)
    {
        // ReadPrice takes no culture and goes by the current one, so the old one is put back even
        // when the check fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(price, QuellinTokenInfoPopup.ReadPrice(text));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Takes an index from the end as well: ^1 is the latest request. The request must have a body,
    /// so this suits orders and burns, not plain reads.
    /// </summary>
    private string Sent(Index index) => _platform.Requests[index].Body!.ReadAsStringAsync().Result;

    /// <summary>
    /// Boot comes first because it makes the container and the data folder. The client must be
    /// swapped before a screen opens, or that screen could work with the game's own client.
    /// </summary>
    private void Start()
    {
        Boot();
        InMemoryTokenPlatform.LayPictures(DataFolder);
        var container = ProjectContext.Instance.GetDiContainer();
        container.UnregisterInstance(container.Get<QuellinClient>());
        container.RegisterInstance(_platform.Client());
    }

    /// <summary>
    /// Waits for the token only when answers are not held back; otherwise it would wait for
    /// something the test has yet to release.
    /// </summary>
    private QuellinTokenInfoPopup Open(string fqtn, bool my)
    {
        var popup = Frame.Open<QuellinTokenInfoPopup>(new QuellinTokenInfoPopup.ScreenProperties(fqtn, my))!;
        if (_platform.Held is null)
            RunUntil(() => popup.Shown == fqtn);
        RunSeconds(0.5f);
        return popup;
    }
}
