/*
 * Builds the scene objects of the artifacts' tab and its popups. Each screen method gives a Kit
 * helper a callback, which fills the screen's fields and returns the children to lay out. Cell
 * makes both the grid's template and the card in Info, while Placeholder and PropertyRow make the
 * other templates, kept in hidden layers. GetArtifacts and SellTutorial also lay a tap area over
 * the finished popup. Everything is built anew on each call; the methods share only the cell size.
 */
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Content.Artifacts;

/// <summary>The artifacts' tab with its grid, an artifact's card, its properties, and the popups around them.</summary>
internal static class ArtifactsScreens
{
    /// <summary>
    /// The grid, the cards and the empty slots all take this size, so a slot fills the same place
    /// as a card.
    /// </summary>
    private const float CellWidth = 312f, CellHeight = 324f;

    public static SceneObject Menu() => Kit.TabPage<ArtifactsMenuScreen>(screen =>
    {
        // Three cells of 312 with two gaps of 12 take 960 of the 984 width, and a fourth would not
        // fit, so check this width when Columns or the cell size changes.
        var grid = Kit.Grid(ArtifactsMenuScreen.Columns, new(CellWidth, CellHeight)).Named("Grid").Spaced(12f).Wide(984f);
        screen.scrollContent = grid.Transform;
        screen.cellTemplate = Cell(tappable: true);
        screen.placeholderTemplate = Placeholder();
        screen.artifactsPanel = Kit.Text("artifacts-hint", 36f).Wrapped().FillsWidth().Object;
        screen.nftPanel = SealBalance.Row();
        screen.generateArtifactsButton = Kit.Button("artifacts-generate", Tone.Reward, Icons.Gift).Wide(504f);
        // The templates lie outside the grid, so they take up no place among its cells.
        screen.Object.With(Kit.Layer("Templates", screen.cellTemplate.Object.Hidden(), screen.placeholderTemplate.Object.Hidden()).Hidden());
        var scroll = Kit.Scroll(grid);
        // The viewport is the scroll's own rectangle and the mask sits on the same object, so
        // cards are cut off exactly where the scrolling area ends.
        scroll.Viewport = scroll.Rect;
        scroll.Object.Add(new RectMask());
        return
        [
            Kit.Ribbon(Kit.Title("artifacts-title"), Tone.Video),
            screen.artifactsPanel,
            screen.nftPanel,
            scroll.Object.FillsHeight(),
            screen.generateArtifactsButton,
        ];
    });

    /// <summary>
    /// An artifact's card: the creature in its rarity's frame, its item at the foot, and the marks of its state. A card that
    /// only shows goes by another name, so that a tap meant for the grid finds the grid's.
    /// </summary>
    public static ArtifactsMenuCell Cell(bool tappable)
    {
        // The three pictures start without a sprite; they are handed to the cell below, which
        // receives them as fields.
        var frame = Kit.Icon(null, 264f).Named("Frame");
        var creature = Kit.Icon(null, 150f).Named("Creature");
        var item = Kit.Icon(null, 96f).Named("Item");
        // At 330 against the frame's 264, the glow stands out by 33 at the left and right, which
        // is what shows around a worn relic.
        var glow = Kit.Picture("Worn", Surfaces.Glow).Tinted(UiColors.Gold.WithAlpha(0.8f)).Sized(330f).Pinned(Alignment.Center);
        var tick = Kit.Icon(Icons.Check, 84f).Named("Equipped").Pinned(Alignment.TopRight, -24f, -24f);
        // Big enough to read on the chest's cards too, which show a relic's cell at three quarters of its size.
        var fresh = Kit.Chip(Tone.Danger, Kit.Text("artifact-new", 40f)).Named("New").Pinned(Alignment.TopLeft, 72f, -30f).Pulsing(0.08f);
        var sale = Kit.Chip(Tone.Video, Kit.Text("artifact-on-sale", 40f)).Named("OnSale").Pinned(Alignment.Bottom, 0f, 30f);
        // Later children draw over earlier ones: the glow must come before the frame to stay
        // behind it, and the tick and the chips come last so that nothing covers them.
        var look = Kit.Layer(
            "Look",
            Kit.Picture("Plate", Surfaces.Plate(UiColors.Night, 40f)).Stretched(),
            glow,
            frame.Pinned(Alignment.Center, 0f, 6f),
            creature.Pinned(Alignment.Center, 0f, 6f),
            item.Pinned(Alignment.BottomRight, -54f, 54f),
            tick,
            fresh,
            sale);
        var button = Kit.Tappable(tappable ? "artifact-card" : "artifact-shown", look);
        var cell = Kit.Box(CellWidth, CellHeight, button.Object.Stretched()).Named("ArtifactCell");
        // No mark of state is hidden here; the cell gets all four as fields, so that each can be
        // shown or hidden by itself.
        return cell.Add(new ArtifactsMenuCell
        {
            rarityFrame = frame,
            icon = item,
            creature = creature,
            button = button,
            newIcon = fresh,
            selectedIcon = tick.Object,
            selectedEffect = glow.Object,
            onSale = sale,
        });
    }

    public static SceneObject Info() => Kit.Popup<ArtifactInfoPopup>(screen =>
    {
        screen.title = Kit.Title(size: 60f).Verbatim();
        // This card is a cell of its own, shown in the popup directly and not copied from a
        // template.
        screen.card = Cell(tappable: false);
        var rows = Kit.Column().Named("Properties").Spaced(12f).FillsWidth();
        screen.content = rows.Transform;
        // The column above starts empty. Its transform is the parent for the property lines, and
        // this row is their template.
        screen.propertyCell = PropertyRow();
        // Despite its name, this caption is the face of selectButton, the one that equips;
        // sellButton has its own text key. It is made first because ButtonOf takes it as content.
        screen.sellButtonText = Kit.Caption();
        screen.selectButton = Kit.ButtonOf("artifact-equip", Tone.Go, screen.sellButtonText).Wide(420f);
        screen.backButton = Kit.Button("artifacts-back", Tone.Neutral).Wide(300f);
        screen.sellButton = Kit.Button("artifacts-sell", Tone.Video).Wide(420f);
        screen.Object.With(Kit.Layer("Templates", screen.propertyCell.Object.Hidden()).Hidden());
        return
        [
            Kit.Header(screen.title, Tone.Video),
            screen.card.Object,
            rows,
            Kit.Row(screen.backButton, screen.selectButton).Spaced(Kit.Margin),
            screen.sellButton.Object,
        ];
    });

    /// <summary>A property's line: what it adds to, how much, and whether that beats the artifact worn now.</summary>
    private static ArtifactPropertyCell PropertyRow()
    {
        var label = Kit.Body(size: 40f).Aligned(Alignment.Left).FillsWidth();
        var value = Kit.Heading(size: 48f);
        var up = Kit.Icon(Icons.ArrowUp, 60f).Named("Up");
        var down = Kit.Icon(Icons.ArrowDown, 60f).Named("Down");
        // Both arrows share one 60 by 60 box, so the value stays in place whichever arrow shows.
        var row = Kit.ListRow(label, value, Kit.Box(60f, 60f, up.Object, down.Object)).Named("Property").Spaced(18f).FillsWidth().Tall(108f);
        // The row carries its own config, built here by ArtifactsContent.Config, which holds the
        // label key of each property type.
        return row.Add(new ArtifactPropertyCell
        {
            parameter = label,
            value = value,
            up = up.Object,
            down = down.Object,
            config = ArtifactsContent.Config(),
        });
    }

    /// <summary>An empty slot: a hollow with the faint shape of a relic to come, which tells how to get artifacts.</summary>
    private static ArtifactsPlaceholderCell Placeholder()
    {
        var look = Kit.Layer(
            "Slot",
            Kit.Picture("Hollow", Surfaces.Rounded(40f)).Tinted(UiColors.Ink.WithAlpha(0.35f)).Stretched(12f),
            Kit.Icon(Icons.Artifacts, 168f).Tinted(UiColors.Ink.WithAlpha(0.3f)).Pinned(Alignment.Center).Object);
        // The button is stretched over the whole slot below, so a tap anywhere on the slot counts,
        // not just one on the icon.
        var button = Kit.Tappable("artifact-slot", look);
        var slot = Kit.Box(CellWidth, CellHeight, button.Object.Stretched()).Named("EmptySlot");
        return slot.Add(new ArtifactsPlaceholderCell { button = button });
    }

    /// <summary>
    /// The assignment inside the list yields the button, so one expression both sets the screen's
    /// field and adds the last child.
    /// </summary>
    public static SceneObject Unlock() => Kit.Popup<ArtifactsUnlockPopup>("artifacts-unlock-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Artifacts), 300f),
        Kit.Body("artifacts-unlock-text").Wrapped(),
        screen.continueButton = Kit.MainButton("artifacts-unlock-continue"),
    ]);

    public static SceneObject GetArtifacts()
    {
        // Made before the popup because the callback stores it in the screen; it joins the popup
        // only afterwards, in TappedAnywhere.
        var tapArea = Kit.TapArea("artifacts-get-close");
        var popup = Kit.Popup<GetArtifactsTutorialScreen>("artifacts-get-title", screen =>
        {
            screen.tapArea = tapArea;
            // These two texts have fixed keys and are handed over as whole objects, while later is
            // handed over as a text without a key, so its words must be set from outside this
            // method.
            screen.artifacts = Kit.Body("artifacts-get-text").Wrapped().Object;
            screen.nft = Kit.Body("artifacts-get-token-text").Wrapped().Object;
            screen.later = Kit.Body().Wrapped();
            return [Kit.Showcase(Kit.Icon(Icons.ChestGold), 240f), screen.artifacts, screen.nft, screen.later, Kit.Note("artifacts-tap-anywhere")];
        });
        // Added after the popup's own children, the area lies on top of the panel too and takes
        // the taps that land there.
        return TappedAnywhere(popup, tapArea);
    }

    public static SceneObject SellTutorial()
    {
        var tapArea = Kit.TapArea("artifacts-sell-close");
        var popup = Kit.Popup<ArtifactsTutorialScreen>("artifacts-sell-title", screen =>
        {
            screen.tapArea = tapArea;
            return [Kit.Showcase(Kit.Icon(Icons.Wallet), 240f), Kit.Body("artifacts-sell-text").Wrapped(), Kit.Note("artifacts-tap-anywhere")];
        });
        return TappedAnywhere(popup, tapArea);
    }

    /// <summary>
    /// A note that says "tap anywhere" takes the tap over the whole picture, the dimmed bars included, not over its panel alone.
    /// </summary>
    private static SceneObject TappedAnywhere(SceneObject popup, Button tapArea) => popup.With(tapArea.Object.Stretched());

    public static SceneObject NotEnoughToken() => Kit.Popup<NotEnoughTokenPopup>("artifacts-no-token-title", screen =>
    {
        // Both buttons are only stored in the screen's fields; no click is wired here.
        screen.closeButton = Kit.Button("artifacts-back", Tone.Neutral).Wide(300f);
        screen.shopButton = Kit.Button("artifacts-no-token-shop", Tone.Go).Wide(360f);
        return
        [
            Kit.Showcase(Kit.Icon(Icons.Wallet), 240f),
            Kit.Body("artifacts-no-token-text").Wrapped(),
            Kit.Row(screen.closeButton, screen.shopButton).Spaced(Kit.Margin),
        ];
    });

    /// <summary>The sale's steps: the wallet with a turning ring over it, and the step's text.</summary>
    public static SceneObject Transaction() => Kit.Popup<ArtifactsTransactionPopup>("artifacts-sale-title", screen =>
    {
        // Only the ring's transform goes to the screen. The wallet is its sibling in the box, not
        // its child, so it stays upright while the ring turns.
        var spinner = Kit.Icon(Icons.Spinner, 300f).Named("Spinner");
        screen.spinner = spinner.Transform;
        // The text has no key, since its words change with the step of the sale.
        screen.text = Kit.Body().Wrapped();
        return [Kit.Box(300f, 300f, spinner.Object.Pinned(Alignment.Center), Kit.Icon(Icons.Wallet, 108f).Object.Pinned(Alignment.Center)), screen.text];
    }, Tone.Video);
}
