/*
 * Builds the shop's scrolling tab and the pop-up that confirms a purchase. Both get their buying
 * card from Pack: the tab through Card, which adds the product, a banner and the confirmation
 * rule, and the pop-up directly, with no product yet. The components receive the very widgets that
 * are laid out, so a widget must be created once and used in both places.
 */
using Drevik.Content.Artifacts;
using Drevik.Game.Meta.Shop;

namespace Drevik.Content.Shop;

/// <summary>The shop's tab and its confirmation pop-up.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// One picture for each currency the catalogue sells. A product in a new currency needs a row
    /// here too, or the confirmation has no picture for it.
    /// </summary>
    private static readonly (CurrencyData Currency, Sprite Art)[] Artwork =
    [
        (Currencies.Coin, Icons.CoinBag),
        (Currencies.Gem, Icons.GemBag),
        (Currencies.Shield, Icons.Shield),
        (Currencies.Unit, Icons.Army),
        (Currencies.Redode, Icons.Ticket),
        (Currencies.Seal, Icons.Seal),
    ];

    public static SceneObject Shop() => Kit.TabPage<ShopScreen>(screen =>
    {
        // The screen's fields are filled while its content is being built, some of them inside the
        // argument list below.
        screen._purchaseSucceededFeeback = Cues.Of(Sfx.Purchase, HapticPreset.MediumImpact);
        var content = Kit.Column(
                screen._shopChest = ShopChestScreens.Panel(),
                Section("shop-coins", Card(ShopCatalogue.CoinsSmall), Card(ShopCatalogue.CoinsMedium, ProductViewLabel.BestValue),
                    Card(ShopCatalogue.CoinsLarge, oneTimeKey: "shop_confirmed_coins_large")),
                Section("shop-gems", Card(ShopCatalogue.GemsSmall), Card(ShopCatalogue.GemsLarge, oneTimeKey: "shop_confirmed_gems_large")),
                Section("shop-extras", Card(ShopCatalogue.Shield, askEveryTime: true), Card(ShopCatalogue.Knights),
                    Card(ShopCatalogue.Ticket)),
                screen.tokenSection = TokenSection())
            .Spaced(24f)
            .Padded(new(0f, 24f, 0f, Kit.Margin))
            .FillsWidth();
        // The scroll area is its own viewport, and the mask on the same object clips the cards
        // that run past its edges.
        var scroll = Kit.Scroll(content);
        scroll.Viewport = scroll.Rect;
        scroll.Object.Add(new RectMask());
        return [scroll];
    });

    public static SceneObject Confirmation() => Kit.Popup<PurchaseConfirmationScreen>("shop-confirm-title", screen =>
    {
        // ToArray matters here: the query is read twice below, and a lazy one would create new
        // icons on each pass, so the views given to the screen would not be those placed in the
        // box. The icons all start hidden, stacked at the same centre.
        var art = Artwork.Select(entry => (entry.Currency, View: Kit.Icon(entry.Art, 240f).Object.Hidden())).ToArray();
        screen._currencyViews = [.. art.Select(entry => new PurchaseConfirmationScreen.CurrencyViews { currency = entry.Currency, views = [entry.View] })];
        // The card has no product at this point, and confirm is false so that buying from the
        // confirmation does not ask for another one.
        screen._pack = Pack(null, confirm: false, out var card, showIcon: false);
        screen._closeButton = Kit.CloseButton();
        return
        [
            screen._closeButton,
            Kit.Box(300f, 300f, [Kit.Rays(420f).Object.Pinned(Alignment.Center), .. art.Select(entry => entry.View.Pinned(Alignment.Center))]),
            Kit.Body("shop-confirm-text").Wrapped(),
            card.Wide(420f),
        ];
    });

    /// <summary>A heading over a row of cards.</summary>
    private static SceneObject Section(string key, params SceneObject[] cards) =>
        Kit.Column(Kit.Title(key, 60f).Tall(72f), Kit.Row(cards).Spaced(24f).FillsWidth()).Spaced(36f).FillsWidth();

    /// <summary>
    /// A non-empty oneTimeKey or askEveryTime turns the confirmation on. The large coin pack passes
    /// a key, the shield passes askEveryTime with an empty key, and the small coin pack passes
    /// neither, so it is bought without the pop-up.
    /// </summary>
    private static SceneObject Card(CurrencyProductData product, string? banner = null, string oneTimeKey = "", bool askEveryTime = false)
    {
        var pack = Pack(product, askEveryTime || oneTimeKey.Length > 0, out var card);
        pack._isOneTimeConfirmationKey = oneTimeKey;
        if (banner is not null)
        {
            var label = Kit.Text(banner, 40f);
            card.Holding(Kit.Chip(Tone.Danger, label).Pinned(Alignment.Top, 0f, -12f));
            card.Add(new ProductViewLabel { label = label });
        }

        card.Add(new ShopProductViewBase { fullWidth = false });
        return card;
    }

    /// <summary>A card: the product's picture, its amount and a buy button with the price.</summary>
    private static ShopPack Pack(CurrencyProductData? product, bool confirm, out SceneObject card, bool showIcon = true)
    {
        // The icon is made even when showIcon is false; it is then neither placed on the card nor
        // given to the pack.
        var image = Kit.Icon(null, 144f);
        var amount = Kit.Heading(size: 54f).Tall(60f);
        var price = Kit.Caption();
        // The button's name comes from the product, as in shop-buy-coins-small, so product names
        // must stay distinct for the buttons to be told apart.
        var buy = Kit.ButtonOf(product is null ? "shop-confirm-buy" : $"shop-buy-{product.Name}", Tone.Neutral, price);
        // The button sits in a wrapper that carries the CanvasGroup used as the not-enough look,
        // so that look covers the button alone and leaves the picture and amount as they are.
        var buyLook = SceneObject.Ui("BuyLook").FillsWidth().Tall(108f).With(buy.Object.Stretched());
        card = Kit.Card(Kit.Space(12f), showIcon ? image.Object : null, amount, buyLook).Tall(showIcon ? 348f : 264f);
        // A shake of the whole card. The curve scales the end angle of 4 degrees, so over 0.4 s
        // the card goes to 4 at 0.06 s, -4 at 0.16 s, 2.4 at 0.26 s and back to 0. The last key
        // must be 0, or the card would stay tilted.
        var wobble = card.Add(new QxTweenRotationEulers
        {
            startRotation = Vector3.Zero,
            endRotation = new Vector3(0f, 0f, 4f),
            duration = 0.4f,
            easingMethod = EasingMethod.Curve,
            curve = Curve.Smooth((0f, 0f), (0.15f, 1f), (0.4f, -1f), (0.65f, 0.6f), (1f, 0f)),
        });
        return card.Add(new ShopPack
        {
            _productData = product,
            _image = showIcon ? image : null,
            _buyButton = buy,
            _amountText = amount,
            _priceText = price,
            // Greyed, the button carries the price in paper white; a red price would not read on its blue.
            _notEnoughPriceColor = UiColors.Paper,
            _notEnoughLook = buyLook.GetOrAdd<CanvasGroup>(),
            _useConfirmationPopup = confirm,
            _feedbackNotEnoughAnimation = card.Add(new QxTweenAnimation { Tweens = [new(wobble)] }),
            _feedbackNotEnough = Cues.Of(Sfx.Denied, HapticPreset.LightImpact),
        });
    }

    /// <summary>The seals that mint relics as tokens; it shows only in token mode. A seal is asked about once, as the five are.</summary>
    private static SceneObject TokenSection() => Kit.Column(
            Kit.Title("shop-tokens-title", 60f).Tall(72f),
            Kit.ListRow(Kit.Icon(Icons.Wallet, 120f), Kit.Body("shop-tokens-text", 36f).Wrapped().FillsWidth()).Spaced(24f).FillsWidth(),
            SealBalance.Row(),
            Kit.Row(Card(ShopCatalogue.Seal, oneTimeKey: "shop_confirmed_seal"), Card(ShopCatalogue.Seals, oneTimeKey: "shop_confirmed_seals")).Spaced(24f).FillsWidth())
        .Spaced(36f)
        .FillsWidth()
        .Named("TokenSection");
}
