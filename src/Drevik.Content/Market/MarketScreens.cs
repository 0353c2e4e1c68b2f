/*
 * Builds the object trees of the token market and ties their parts to the fields of the platform's
 * screen classes. Market puts the game's banner over a bar of three tabs and stacks the three
 * layers that the tabs stand for; two of those layers come from TokenList. TokenInfo builds the
 * popup of a single token, and Cell and PropertyRow make the hidden row templates. No token data
 * is read here: the parts that show it are handed over through the fields.
 */
using Drevik.Game.Tokens.Market.Screens;

namespace Drevik.Content.Market;

/// <summary>The token market: the game's page, the lists of tokens behind three tabs, and one token's popup.</summary>
internal static class MarketScreens
{
    /// <summary>The kind of sell order that the game places: one token at a fixed price.</summary>
    public const string SellOrderType = "FIXED_PRICE";

    private const float Width = 1008f;
    private const float TabHeight = 120f;
    /// <summary>
    /// Three tabs and the two gaps of 24 between them fill the width exactly: (1008 - 48) / 3 =
    /// 320. Another number of tabs, or another spacing of the bar in Market, needs this sum changed
    /// with it.
    /// </summary>
    private const float TabWidth = (Width - 48f) / 3f;

    private static readonly Color Chosen = UiColors.Gold;
    private static readonly Color NotChosen = Color.White.WithAlpha(0.55f);

    public static SceneObject Market() => Kit.Hud<QuellinMarketScreen>(screen =>
    {
        screen.close = Kit.CloseButton();
        // The three layers lie in the same area under the tabs. This one starts visible and the
        // other two hidden, which has to agree with the tab coloured as chosen below.
        var all = TokenList<QuellinTokensView>("AllTokens", "market-none");
        var mine = TokenList<QuellinMyTokensView>("MyTokens", "market-mine-none").Hidden();
        // This layer does not come from TokenList: it has no rows and no cell template, just a
        // fixed card with a picture and a text.
        var collections = Kit.Layer(
            "Collections",
            Kit.Column(Kit.Card(Kit.Showcase(Kit.Icon(Icons.ChestGold), 200f), Kit.Body("market-collections-empty").Wrapped()))
                .Aligned(Alignment.Top)
                .Stretched()).Hidden();
        collections.Add<QuellinCollectionsView>();

        // A tab's button, plate and page travel together in one MarketTab, so the order here sets
        // the order of the buttons without loosening a button from its page.
        MarketTab[] tabs =
        [
            Tab("market-tab-all", Icons.Artifacts, all),
            Tab("market-tab-mine", Icons.Wallet, mine),
            Tab("market-tab-collections", Icons.ChestGold, collections),
        ];
        var bar = Kit.Row(tabs.Select(tab => tab.button.Object)).Named("Tabs").Spaced(24f);
        bar.Add(new QuellinMarketTabsView { tabs = [.. tabs], selectedColor = Chosen, unselectedColor = NotChosen });
        // Tab gives its plate the unchosen tint, so the first one is coloured here to match the
        // page that starts visible.
        tabs[0].bg.Color = Chosen;

        return
        [
            Kit.Backdrop(UiColors.Night),
            Kit.Column(
                Kit.Ribbon(Kit.Title("market-title"), Tone.Video),
                Banner(screen),
                bar,
                SceneObject.Ui("Pages").With(all, mine, collections).Wide(Width).FillsHeight())
                .Spaced(24f)
                .Aligned(Alignment.Top)
                .Stretched(new Insets(Kit.Margin, Kit.Margin + 24f, Kit.Margin, Kit.Margin)),
            screen.close.Object.Pinned(Alignment.TopRight, -84f, -96f),
        ];
    });

    /// <summary>The game's page: its background across the top, its icon, title and description over a dark foot.</summary>
    private static SceneObject Banner(QuellinMarketScreen screen)
    {
        // Building the banner also fills four fields of the screen, so the tree and the screen
        // refer to the same picture, icon and labels. Unlike the name, the description is given no
        // starting text.
        screen.gameBg = Kit.Picture("Background", MarketPage.Banner()).Stretched();
        screen.gameIcon = Kit.Icon(MarketPage.Icon(), 168f).Named("GameIcon");
        screen.gameName = Kit.Title(size: 64f).Verbatim().Saying("Drevik").Aligned(Alignment.Left).FillsWidth();
        screen.gameDescription = Kit.Text(size: 34f).Verbatim().Wrapped().Aligned(Alignment.Left).FillsWidth();
        var backdrop = Kit.Layer("Picture", screen.gameBg.Object).Stretched();
        // The mask is on the picture's own layer, so it clips the background and leaves the foot,
        // a sibling of that layer, alone.
        backdrop.Add(new RectMask());
        // The height follows from the contents: a portrait of 168 with an inset of 18 above and
        // below makes 204. A larger icon needs a taller foot.
        var foot = Kit.Picture("Foot", Surfaces.Plate(UiColors.Ink.WithAlpha(0.72f), 36f)).Object
            .Docked(Alignment.Bottom, 204f, 18f, 18f)
            .With(Kit.Row(
                    Kit.Portrait(screen.gameIcon, 168f, Tone.Video),
                    Kit.Column(screen.gameName, screen.gameDescription).Spaced(6f).FillsWidth())
                .Spaced(24f)
                .Stretched(new Insets(18f)));
        return Kit.Box(Width, 456f, backdrop, foot)
            .Named("GamePage");
    }

    private static MarketTab Tab(string key, Sprite icon, SceneObject root)
    {
        // The plate is white so that its tint alone decides the colour. It is returned in the
        // MarketTab because the tint changes when a tab is chosen.
        var bg = Kit.Picture("Bg", Surfaces.Plate(Color.White, 36f)).Tinted(NotChosen).Stretched();
        var look = SceneObject.Ui(key).With(
            bg.Object,
            Kit.Row(Kit.Icon(icon, 72f), Kit.Heading(key, 40f)).Spaced(12f).Stretched(new Insets(24f, 12f, 24f, 18f)));
        var button = Kit.Tappable(key, look.Sized(TabWidth, TabHeight));
        return new MarketTab { button = button, bg = bg, root = root };
    }

    /// <summary>A scrolling column of token rows, with the row's template beside it.</summary>
    public static SceneObject TokenList<T>(string name, string emptyKey)
        where T : QuellinTokenList, new()
    {
        var rows = Kit.Column().Named("Rows").Spaced(12f).FillsWidth();
        var scroll = Kit.Scroll(rows);
        scroll.Object.Add(new RectMask());
        var cell = Cell();
        var empty = Kit.Column(Kit.Card(Kit.Showcase(Kit.Icon(Icons.Wallet), 160f), Kit.Body(emptyKey).Wrapped()))
            .Named("Empty").Aligned(Alignment.Top).Stretched().Hidden();
        // The cell is hidden in its own right as well as through its layer, so moving it to
        // another parent does not by itself make it visible.
        var list = Kit.Layer(name, scroll.Object.Stretched(), empty, Kit.Layer("Templates", cell.Object.Hidden()).Hidden());
        // The list component receives the column that rows go into, the template and the card for
        // an empty list. That card starts hidden, so a list without tokens stays blank until the
        // card is shown.
        list.Add(new T { root = rows.Transform, cell = cell, empty = empty });
        return list;
    }

    /// <summary>A token's row: its picture in a frame, its name, and an arrow that says it opens.</summary>
    private static QuellinTokenCell Cell()
    {
        var icon = Kit.Icon(Icons.Artifacts, 108f).Named("TokenIcon");
        var name = Kit.Heading(size: 44f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var desc = Kit.Note(size: 30f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var look = Kit.ListRow(
                Kit.Box(132f, 132f, Kit.Picture("Frame", Surfaces.Plate(UiColors.Night, 28f)).Stretched().Object, icon.Pinned(Alignment.Center)),
                Kit.Column(name, desc).Spaced(0f).FillsWidth(),
                Kit.Icon(Icons.ChevronRight, 60f))
            .Spaced(24f)
            .Stretched();
        var button = Kit.Tappable("market-token", look);
        // The look fills the button and the button fills this box, so the row's size is set here
        // alone. The picture's frame of 132 leaves 18 above and below in the height of 168.
        var cell = Kit.Box(Width, 168f, button.Object.Stretched()).Named("TokenRow");
        return cell.Add(new QuellinTokenCell { icon = icon, button = button, nameLabel = name, descLabel = desc });
    }

    public static SceneObject TokenInfo() => Kit.Popup<QuellinTokenInfoPopup>(screen =>
    {
        screen.nameLabel = Kit.Title(size: 60f).Verbatim();
        screen.icon = Kit.Icon(Icons.Artifacts, 240f).Named("TokenPicture");
        screen.descLabel = Kit.Body(size: 36f).Verbatim().Wrapped().FillsWidth();
        var lasting = Kit.Column().Named("Lasting").Spaced(12f).FillsWidth();
        var changing = Kit.Column().Named("Changing").Spaced(12f).FillsWidth();
        (screen.permanentPropertiesRoot, screen.mutablePropertiesRoot) = (lasting.Transform, changing.Transform);
        screen.cellTemplate = PropertyRow();
        // Nine characters at most, so a price typed in digits tops out at 999,999,999, which still
        // fits a 32-bit integer.
        screen.priceField = Kit.TextField("market-price-field", "market-price-hint", limit: 9);
        // Heading and field share one root that starts hidden, so showing the root brings up both.
        screen.priceRoot = Kit.Row(Kit.Heading("market-price", 40f), screen.priceField.Object).Named("Price").Spaced(24f).FillsWidth().Hidden();
        screen.orderType = SellOrderType;
        var lastingHeading = Kit.Heading("market-token-lasting", 40f).Aligned(Alignment.Left).FillsWidth();
        var changingHeading = Kit.Heading("market-token-changing", 40f).Aligned(Alignment.Left).FillsWidth();
        (screen.permanentHeading, screen.mutableHeading) = (lastingHeading.Object, changingHeading.Object);
        screen.content = Kit.Column(
                Kit.Box(288f, 288f, Kit.Picture("Frame", Surfaces.Plate(UiColors.Night, 48f)).Stretched().Object, screen.icon.Pinned(Alignment.Center)),
                screen.descLabel,
                lastingHeading,
                lasting,
                changingHeading,
                changing,
                screen.priceRoot)
            .Named("Content")
            .Spaced(12f)
            .FillsWidth();
        // The spinner and the content are siblings in fields of their own, so either can be hidden
        // without touching the other.
        screen.loading = Kit.Column(Kit.Spinner(144f), Kit.Note("market-loading")).Named("Loading").Spaced(12f);
        screen.deleteButton = Kit.Button("market-burn", Tone.Danger).Wide(360f);
        screen.sellButton = Kit.Button("market-sell", Tone.Go).Wide(360f);
        // The property template hangs on the screen's own object and is not among the parts
        // returned below, which keeps it apart from the visible contents.
        screen.Object.With(Kit.Layer("Templates", screen.cellTemplate.Object.Hidden()).Hidden());
        return
        [
            Kit.Header(screen.nameLabel, Tone.Video),
            screen.closeButton = Kit.CloseButton(),
            screen.loading,
            screen.content,
            Kit.Row(screen.deleteButton, screen.sellButton).Spaced(24f),
        ];
    });

    /// <summary>One property of a token, as the platform names it.</summary>
    private static QuellinTokenPropertyCell PropertyRow()
    {
        // The name takes the spare width, which pushes the value to the right end of the row.
        var name = Kit.Body(size: 36f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var value = Kit.Heading(size: 40f).Verbatim();
        var row = Kit.ListRow(name, value).Named("TokenProperty").Spaced(18f).FillsWidth().Tall(84f);
        return row.Add(new QuellinTokenPropertyCell { parameter = name, value = value });
    }
}
