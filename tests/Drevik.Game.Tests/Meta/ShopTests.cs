/*
 * Covers buying with in-game currencies, first through PurchaseManager alone and then through the
 * shop's cards, their messages and the balances on screen. Currency looks up a currency and
 * Product builds an offer with a chosen price, so the manager tests don't depend on the shop's own
 * stock. Balances are usually set by adding the difference between the wanted and the current
 * value. The screen tests wait for the menu before they open the shop, then let time run so that
 * the screens settle.
 */
using Drevik.Game.Core.Home.Tabs;
using Drevik.Game.Core.Notifications;
using Drevik.Game.Meta.Shop;

namespace Drevik.Game.Tests.Meta;

public sealed class ShopTests : BootedGameTest
{
    private static CurrencyData Currency(string id) => Get<CurrencyConfigData>().GetCurrencyById(id);

    private static CurrencyProductData Product(string bought, int amount, string paid, int price) => new()
    {
        CurrencyData = Currency(bought),
        Amount = amount,
        PriceCurrencyData = Currency(paid),
        PriceAmount = price,
    };

    /// <summary>
    /// The price is 50 gems: 49 is one short and changes nothing, 50 is just enough and leaves 0,
    /// and 80 leaves 30.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 0, 0)]
    [InlineData(50, 0, 1000, 1)]
    [InlineData(80, 30, 1000, 1)]
    public void A_purchase_takes_the_price_and_grants_the_amount_only_when_affordable(int gems, int gemsAfter, int coinsAfter, int successes)
    {
        Boot(prepare: () => Preferences.SetInt("level", 6));
        // The purchase manager is registered some time after the boot, so asking for it has to
        // wait until the container has it.
        RunUntil(() => ProjectContext.Instance.GetDiContainer().Has<PurchaseManager>());
        var gem = Currency(CurrencyData.Gem);
        // Adding the difference brings the balance to exactly the wanted number, whatever the
        // player started with.
        Player.ChangeCurrency(gem, gems - Player.GetCurrencyValue(gem), TransactionInfo.Cheat);
        var coins = Player.GetCurrencyValue(Currency(CurrencyData.Coin));
        var told = 0;

        // One counter tells the callbacks apart: the first adds 1 and the second 100. A total of 1
        // means one success and nothing else, and the 0 expected for 49 gems means a refused
        // purchase calls neither.
        Get<PurchaseManager>().Purchase(Product(CurrencyData.Coin, 1000, CurrencyData.Gem, 50), "Shop", _ => told++, (_, _) => told += 100);

        Assert.Equal((gemsAfter, coinsAfter, successes), (Player.GetCurrencyValue(gem), Player.GetCurrencyValue(Currency(CurrencyData.Coin)) - coins, told));
    }

    [Fact]
    public void A_capped_currency_is_not_sold_past_its_cap_and_the_price_stays()
    {
        Boot();
        RunUntil(() => ProjectContext.Instance.GetDiContainer().Has<PurchaseManager>());
        var shield = Currency(CurrencyData.Shield);
        var gem = Currency(CurrencyData.Gem);
        Player.ChangeCurrency(gem, 100 - Player.GetCurrencyValue(gem), TransactionInfo.Cheat);
        // Leaves room for a single shield, so the first purchase fills the store and the second
        // meets the cap.
        Player.ChangeCurrency(shield, shield.CurrencyMaxAmount - 1, TransactionInfo.Cheat);
        var manager = Get<PurchaseManager>();
        var product = Product(CurrencyData.Shield, 1, CurrencyData.Gem, 30);

        manager.Purchase(product, "Shop", null, null);
        var canBuyWhenFull = manager.CanBuy(product);
        manager.Purchase(product, "Shop", null, null);

        Assert.False(canBuyWhenFull);
        // Of 100 gems one price of 30 is gone. A second charge would leave 40.
        Assert.Equal((shield.CurrencyMaxAmount, 70), (Player.GetCurrencyValue(shield), Player.GetCurrencyValue(gem)));
    }

    [Fact]
    public void The_original_flows_home_button_leaves_the_shop_for_the_upgrade_screen()
    {
        // The configuration flag selects the flow that has NavBarScreen and the upgrade screen,
        // and the level is stored before the boot.
        Boot("{\"GameGlobalsRemote\": {\"preserveOriginalGame\": true}}", () => Preferences.SetInt("level", 6));
        var frame = Get<UIFrame>();
        RunUntil(() => frame.IsVisible<NavBarScreen>() && !frame.IsVisible<LoadingScreen>());
        var shop = frame.Open<ShopScreen>()!;
        RunSeconds(1f);
        var upgrades = Drevik.Game.Level.Screens.UpgradeScreen.view!;
        // Hidden first, so that finding it active at the end can only be the home button's doing.
        upgrades.Hide();

        shop.HomeButtonTapped();
        RunSeconds(1f);

        Assert.False(frame.IsVisible<ShopScreen>());
        Assert.True(upgrades.active);
    }

    [Fact]
    public void A_card_that_cannot_sell_says_why_and_only_a_short_balance_greys_its_button()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 6);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState);
        var (gem, shield) = (Currency(CurrencyData.Gem), Currency(CurrencyData.Shield));
        Player.ChangeCurrency(gem, 19_662 - Player.GetCurrencyValue(gem), TransactionInfo.Cheat);
        // With the shields full and gems in plenty, the cap is the only thing that can stop the
        // sale.
        Player.ChangeCurrency(shield, shield.CurrencyMaxAmount, TransactionInfo.Cheat);
        Get<UIFrame>().GetScreen<NavBarScreenZun>()!.Open<ShopScreen>();
        RunSeconds(1f);
        var shop = Get<UIFrame>().GetScreen<ShopScreen>()!;
        var toasts = Get<InGameNotificationManager>().queue;
        // Drops any message queued while the menu and the shop opened, so the queue holds only
        // what the presses below add.
        toasts.Clear();
        var card = shop._shopPacks.Single(pack => pack.Product is CurrencyProductData { CurrencyData.Uid: CurrencyData.Shield });

        // Gems enough and to spare, but every shield the castle can hold: the price reads plainly, and a press says why.
        Assert.DoesNotContain("<color", card._priceText!.Text, StringComparison.Ordinal);
        Assert.False(card._notEnoughLook!.Greyed);
        // Two presses leave a single message in the queue: the same refusal is not queued twice.
        card._buyButton.Click();
        card._buyButton.Click();
        Assert.Equal(["No room for more Shields"], toasts);
        Assert.Equal(19_662, Player.GetCurrencyValue(gem));

        toasts.Clear();
        // Emptying the shields turns the case round: there is room now, and the 10 gems are what
        // falls short of the price.
        Player.ChangeCurrency(shield, -shield.CurrencyMaxAmount, TransactionInfo.Cheat);
        Player.ChangeCurrency(gem, 10 - Player.GetCurrencyValue(gem), TransactionInfo.Cheat);
        // No frame is run between the balance change and these checks, so the card has to redraw
        // itself as the currency changes.
        Assert.Contains("<color", card._priceText.Text, StringComparison.Ordinal);
        Assert.True(card._notEnoughLook.Greyed);
        card._buyButton.Click();
        Assert.Equal(["Not enough Gems"], toasts);

        // A seal, which mints a relic for good, asks first, as the five do (their cards show in token mode).
        Player.ChangeCurrency(gem, 500, TransactionInfo.Cheat);
        foreach (var seals in shop._shopPacks.Where(pack => pack.Product is CurrencyProductData { CurrencyData.Uid: CurrencyData.Seal }))
        {
            seals.OnClicked();
            RunSeconds(0.5f);
            Assert.True(Get<UIFrame>().IsVisible<PurchaseConfirmationScreen>(), seals.Product!.Name);
            // Closed without confirming, then given half a second to go, so the next card's check
            // cannot be met by the screen of the card before.
            Get<UIFrame>().Close<PurchaseConfirmationScreen>();
            RunSeconds(0.5f);
        }
    }

    [Fact]
    public void In_token_mode_the_seals_owned_head_the_shops_seals_and_the_relics_and_follow_each_purchase()
    {
        // The configuration turns artifacts and their token mode on with no level needed. The
        // token section and the relics panel checked below depend on it.
        Boot("""{ "ArtifactsSettings": { "EnableArtifacts": true, "NFT": true, "UnlockLevel": 0 } }""", () =>
        {
            Preferences.SetInt("level", 20);
            SeeAnnouncementsBut();
        });
        var frame = Get<UIFrame>();
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && !frame.IsVisible<LoadingScreen>());
        var (gem, seal) = (Currency(CurrencyData.Gem), Currency(CurrencyData.Seal));
        Player.ChangeCurrency(gem, 500, TransactionInfo.Cheat);
        Player.ChangeCurrency(seal, 2 - Player.GetCurrencyValue(seal), TransactionInfo.Cheat);
        frame.GetScreen<NavBarScreenZun>()!.Open<ShopScreen>();
        RunSeconds(1f);
        var shop = frame.GetScreen<ShopScreen>()!;
        // Single also checks that the section holds exactly one balance display.
        var balance = shop.tokenSection!.FindAllInChildren<Drevik.Game.Core.Hud.CurrencyBalance>().Single();
        Assert.True(balance.Object.IsActive);
        Assert.Equal("2", balance.amount.Text);

        // The five seals, once confirmed, count at once.
        shop._shopPacks.Single(pack => pack.Product is CurrencyProductData { CurrencyData.Uid: CurrencyData.Seal, Amount: 5 }).OnConfirmationSuccess();
        RunSeconds(0.2f);
        Assert.Equal("7", balance.amount.Text);

        // The relics' tab, which spends them, heads its grid with the same count; one spent is one fewer.
        frame.GetScreen<NavBarScreenZun>()!.Open<Drevik.Game.Tokens.Artifacts.Screens.ArtifactsMenuScreen>();
        RunSeconds(1f);
        // Spends a seal while the relics' screen is open, so the 6 shows that its display follows
        // a change and isn't only right on opening.
        Player.ChangeCurrency(seal, -1, TransactionInfo.Null);
        RunSeconds(0.2f);
        var relics = frame.GetScreen<Drevik.Game.Tokens.Artifacts.Screens.ArtifactsMenuScreen>()!.nftPanel!;
        Assert.True(relics.IsActive);
        Assert.Equal("6", relics.FindAllInChildren<Drevik.Game.Core.Hud.CurrencyBalance>().Single().amount.Text);
    }
}
