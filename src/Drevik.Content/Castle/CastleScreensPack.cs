/*
 * Supplies the castle's screens as builders: Register passes the registry a delegate per screen
 * type with its layer, so widgets come into being when the registry calls the builder. A builder
 * receives the screen object, creates widgets and stores the ones the screen works with in its
 * fields, mostly in the same expression that places them in the tree. Field and tree thus share
 * one instance, and a widget placed without being stored has no field leading to it. Upgrade and
 * repair marks are templates made by Mark and kept in prefab fields. The upgrade dialog also loads
 * an asset that UpgradeContents registers.
 */
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Content.Castle;

/// <summary>The castle's screens: the dialogs of its buildings, the marks over them, the small popups and the flying rewards.</summary>
internal sealed class CastleScreensPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<DooberScreen>(ScreenLayer.Effects, Doobers);
        // The screen starts with no children of its own; the bubbles are separate assets that
        // CastleTooltips registers.
        content.Screen<BuildingTooltipScreen>(ScreenLayer.World, () => Kit.Hud<BuildingTooltipScreen>(_ => []));
        content.Screen<UpgradeNotificationScreen>(ScreenLayer.World, UpgradeBadges, order: 1);
        content.Screen<RepairNotificationScreen>(ScreenLayer.World, RepairIcons, order: 2);
        content.Screen<CastleOnboardingScreen>(ScreenLayer.World, Onboarding, order: 3);
        content.Screen<IncomingUnitScreen>(ScreenLayer.Effects, IncomingUnits, order: -1);
        content.Screen<BuyBuildingScreen>(ScreenLayer.Popups, Buy, dismissible: true);
        content.Screen<UpgradeBuildingScreen>(ScreenLayer.Popups, Upgrade, dismissible: true);
        content.Screen<NotEnoughCurrencyScreen>(ScreenLayer.Popups, NotEnough, dismissible: true);
        // Unlike the other popups this one is not registered as dismissible, and its builder makes
        // no close button, so the continue button is the one control it offers.
        content.Screen<CastleUnlockScreen>(ScreenLayer.Popups, Unlock);
        content.Screen<VillageAttackedInfoPopup>(ScreenLayer.Popups, VillageAttacked, dismissible: true);
    }

    internal static SceneObject Doobers() => Kit.Hud<DooberScreen>(screen =>
    [
        SceneObject.Ui("Doobers").Stretched().With(screen._panel = new DooberPanel()),
    ]);

    /// <summary>
    /// Title, icon, description and price are created without a text key or sprite, so they stay
    /// blank until the screen fills them. Both the paid and the free button are built, and neither
    /// is hidden here.
    /// </summary>
    internal static SceneObject Buy() => Kit.Popup<BuyBuildingScreen>(screen =>
    [
        Kit.Header(screen.titleText = Kit.Title()),
        screen.closeButton = Kit.CloseButton(),
        Kit.Showcase(screen.icon = Kit.Icon(), 264f),
        screen.descriptionText = Kit.Body().Wrapped(),
        screen.requirementText = Requirement(),
        Kit.Below(
            screen.buyButton = Kit.ButtonOf("buy", Tone.Go, Kit.Caption("building-build"), screen.priceText = Kit.Caption())
                .Sized(600f, 168f),
            screen.freeBuyButton = Kit.MainButton("building-build-free")),
    ]);

    /// <summary>
    /// The content column is placed empty, to hold the comparison block of the building being
    /// upgraded. Fallback stands in the list for its side effect and adds no widget.
    /// </summary>
    internal static SceneObject Upgrade() => Kit.Popup<UpgradeBuildingScreen>(screen =>
    [
        Fallback(screen),
        Kit.Header(screen.titleText = Kit.Title()),
        screen.closeButton = Kit.CloseButton(),
        screen.levelText = Kit.Heading(),
        screen.content = Kit.Column().Named("Content").FillsWidth(),
        ArtifactBonusLine(screen),
        screen.requirementText = Requirement(),
        Kit.Below(
            screen.buyButton = Kit.ButtonOf("upgrade", Tone.Go, Kit.Caption("building-upgrade"), screen.priceText = Kit.Caption())
                .Sized(600f, 168f)),
    ]);

    /// <summary>The worn artifact's creature and a word that it raises this mine's output; hidden when it does not.</summary>
    private static SceneObject ArtifactBonusLine(UpgradeBuildingScreen screen)
    {
        var creature = Kit.Icon(null, 72f).Named("Creature");
        var line = Kit.Chip(Tone.Reward, creature, Kit.Caption("building-artifact-bonus")).Named("ArtifactBonus").Hidden();
        // The holder has the fixed height and carries the component, while the chip inside it is
        // what gets hidden. The component therefore sits on an object that stays active, and the
        // row keeps its 84 units with the chip out of sight.
        var holder = Kit.Row(line).Named("Artifact bonus line").Tall(84f);
        screen._artifactBonus = holder.Add(new Drevik.Game.Tokens.Artifacts.Screens.ArtifactBonus { root = line, icon = creature });
        return holder;
    }

    internal static SceneObject NotEnough() => Kit.Popup<NotEnoughCurrencyScreen>(screen =>
    [
        Kit.Header(screen.titleText = Kit.Title(), Tone.Danger),
        screen.closeButton = Kit.CloseButton(),
        Kit.Showcase(screen.icon = Kit.Icon(), 240f),
        screen.descriptionText = Kit.Body().Wrapped(),
        screen.okButton = Kit.Button("common-ok", Tone.Neutral),
    ]);

    internal static SceneObject Unlock() => Kit.Popup<CastleUnlockScreen>("castle-unlock-title", screen =>
    {
        // The currency is set before the widgets are listed, which is why this builder needs a
        // block body instead of a bare list.
        screen.unitCurrency = Currencies.Unit;
        return
        [
            Kit.Showcase(Kit.Icon(Icons.Castle), 300f),
            Kit.Body("castle-unlock-text").Wrapped(),
            screen.continueButton = Kit.MainButton("castle-unlock-continue"),
        ];
    });

    internal static SceneObject VillageAttacked() => Kit.Popup<VillageAttackedInfoPopup>("village-attacked-title", screen =>
    [
        Sounding(screen),
        screen._closeButton = Kit.CloseButton(),
        Kit.Column(AttackRow(screen)).Named("Attacks").Spaced(12f).FillsWidth(),
        Kit.Note("village-attacked-hint").Wrapped(),
        Kit.Button("common-ok", Tone.Go).OnClick(screen.UI_Close),
    ], Tone.Danger);

    /// <summary>
    /// The fields hold pins, but the tree takes scene objects, hence the .Object on each.
    /// UpgradeMark runs twice because the two fields need separate marks.
    /// </summary>
    internal static SceneObject UpgradeBadges() => Kit.Hud<UpgradeNotificationScreen>(screen =>
    [
        (screen.badgePrefab = UpgradeMark()).Object,
        (screen._badgePrefabZun = UpgradeMark()).Object,
    ]);

    internal static SceneObject RepairIcons() => Kit.Hud<RepairNotificationScreen>(screen =>
    {
        // The label has to exist before the chip that wraps it, so _root is filled in afterwards.
        var price = new RepairPriceButton { _priceLabel = Kit.Text(size: 40f) };
        price._root = Kit.Chip(Tone.Neutral, price._priceLabel).Pinned(Alignment.Bottom, 0f, -54f);
        var icon = Mark("Repair", Icons.Hammer, Tone.Reward);
        // The price chip goes under the picture, so it belongs to the pulsing part of the mark.
        // The name must match the one given in Mark: the ! merely quiets the compiler and does not
        // make the lookup succeed.
        icon.Object.Child("Mark")!.With(price._root);
        // The component goes on the object that carries the pin, so the template held in
        // iconPrefab brings its price button along.
        icon.Object.With(price);
        screen.iconPrefab = icon;
        return [icon.Object];
    });

    internal static SceneObject Onboarding() => Kit.Hud<CastleOnboardingScreen>(screen =>
    {
        // One pin serves twice: it is the screen's group and also a component of the pointer
        // object, so moving it carries the hand along. The hand sits 150 units off the centre,
        // leaving the target itself uncovered.
        var pin = new WorldTargetPin();
        screen.group = pin;
        return
        [
            SceneObject.Ui("Pointer").Sized(180f).With(pin, Kit.Icon(Icons.Hand, 168f).Turned(180f).Pinned(Alignment.Center, 0f, 150f).Bobbing(24f, 1f)),
        ];
    });

    internal static SceneObject IncomingUnits() => Kit.Hud<IncomingUnitScreen>(screen =>
    {
        screen.unitCurrency = Currencies.Unit;
        screen.unitCountText = Kit.Text(size: 72f);
        // Kept in a variable because the chip is needed twice: its Rect is the origin for the
        // flying units, and the chip itself goes into the column.
        var chip = Kit.Chip(Tone.Reward, Kit.Icon(Icons.Unit, 84f), screen.unitCountText).PoppingIn();
        screen.dooberOrigin = chip.Rect;
        return [Kit.Column(Kit.Text("castle-incoming"), chip).Spaced(12f).Pinned(Alignment.Center, 0f, 240f)];
    });

    /// <summary>The arrow over a building that can rise, pressed like a button.</summary>
    private static WorldTargetPin UpgradeMark()
    {
        var mark = Mark("Upgrade badge", Icons.ArrowUp, Tone.Go);
        mark.Object.Add(new Button());
        return mark;
    }

    /// <summary>A round mark that floats over a building.</summary>
    private static WorldTargetPin Mark(string name, Sprite icon, Tone tone)
    {
        // Callers get the pin, not the scene object, and reach the object through pin.Object. That
        // works because With has attached the pin before it is returned.
        var pin = new WorldTargetPin();
        // The pulse is on this inner picture rather than on the outer object with the pin, so
        // scaling the picture leaves the pinned object's own size alone.
        var mark = Kit.Picture("Mark", Surfaces.Ball(tone)).Sized(96f).Holding(Kit.Icon(icon, 60f).Pinned(Alignment.Center))
            .Pulsing(0.08f);
        SceneObject.Ui(name).Sized(96f).With(pin, mark);
        return pin;
    }

    /// <summary>
    /// Sets the cue while the popup's list is being built. The null result lets the call stand as a
    /// list entry without adding a widget.
    /// </summary>
    private static Entity? Sounding(VillageAttackedInfoPopup screen)
    {
        screen._openFeedback = Cues.Of(Sfx.RaidHorn, HapticPreset.MediumImpact);
        return null;
    }

    private static Entity? Fallback(UpgradeBuildingScreen screen)
    {
        // The path is registered by UpgradeContents, so that pack must have registered before this
        // popup is built.
        screen._townhallFallbackUpgradeContent = Assets.Load<SceneObject>(UpgradeContents.TownhallFallbackPath);
        return null;
    }

    private static Label Requirement() => Kit.Body(size: 38f).Tinted(Tone.Danger.Lip).Wrapped();

    /// <summary>
    /// An iterator, so nothing here runs until Kit.Column enumerates the result; _cellTemplate is
    /// set during that pass, not at the call. It yields a single row, the template for an attack.
    /// </summary>
    private static IEnumerable<Entity> AttackRow(VillageAttackedInfoPopup screen)
    {
        var cell = new AttackResultCell
        {
            _attackerIcon = Kit.Icon(size: 96f),
            _nickname = Kit.Heading(size: 40f).Verbatim(),
            _attackResult = Kit.Note(size: 32f),
            _currencyAmount = Kit.Heading(size: 40f),
        };
        cell._shieldRoot = Kit.Icon(Icons.ShieldBroken, 84f).Object;
        cell._buildingRoot = Kit.Icon(Icons.Hammer, 84f).Object;
        // The amount label lies inside this box, so hiding _resourceRoot hides the amount with it.
        cell._resourceRoot = Kit.Box(168f, 84f, cell._currencyAmount.Stretched()).Named("Stolen");
        screen._cellTemplate = cell;
        yield return Kit.ListRow(
            Kit.Portrait(cell._attackerIcon, 108f, Tone.Danger),
            Kit.Column(cell._nickname, cell._attackResult).Spaced(0f).FillsWidth(),
            cell._shieldRoot, cell._buildingRoot, cell._resourceRoot).Spaced(24f).FillsWidth().With(cell);
    }
}
