/*
 * Builds sample screens from the interface kit and pictures them one after another, without
 * playing the game itself. Show makes one canvas and hands each template to its local function
 * Present, which instantiates, waits, snaps and destroys. The static methods above the small
 * helpers each return a whole screen as a template; the helpers below them build repeated pieces
 * such as cards, tabs and labels. Menu also serves as the background of the popup, request and
 * loading pictures, so a change to it shows in four of them.
 */
using System.Globalization;
using Drevik.Content.UiKit;
using Drevik.Foundation.Ui.Popups;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The interface kit: every widget and icon, and sample screens to copy from.</summary>
internal sealed class KitPage : GalleryPage
{
    public override GameSetup Setup => GameSetup.Bare;

    protected override void Show(GameDriver game)
    {
        // The highest sorting order a short can hold keeps the samples in front of other canvases.
        var canvas = SceneObject.Ui("KitGallery").With(new UiCanvas { SortingOrder = short.MaxValue }).Instantiate();
        Present("result", Result());
        Present("menu", Menu());
        Present("list", List());
        Present("popup", Kit.Layer("Popup", Menu(), Kit.Dim(), Popup()));
        Present("widgets", Widgets());
        Present("icons", IconSheet());
        Present("request", Kit.Layer("Request", Menu(), Kit.Dim(), Request()));
        Present("loading", Kit.Layer("Loading", Menu(), CommonScreensPack.Loading()));

        // Captures the canvas and the game from Show. The 1.2 seconds let entrances such as the
        // stars' delayed popping finish, and destroying the instance afterwards keeps one sample
        // from showing behind the next.
        void Present(string name, SceneObject template)
        {
            var shown = template.Instantiate(canvas);
            game.Wait(1.2f);
            Snap(name);
            shown.Destroy();
        }
    }

    /// <summary>
    /// The three stars are aligned at the bottom, and the middle one has a 48 unit space beneath it
    /// in its column, which lifts it above its neighbours. Amounts and the multiplier are fixed
    /// sample text; captions from the table go through Localization or a key.
    /// </summary>
    private static SceneObject Result() => Kit.Page<Sample>(_ =>
    [
        Kit.Confetti(),
        Kit.Panel(
            Kit.Header(Kit.Title("raid-victory", 96f), Tone.Danger),
            Kit.Above(Kit.Row(
                Kit.Icon(Icons.Star, 228f).Turned(14f).PoppingIn(0.1f),
                Kit.Column(Kit.Icon(Icons.Star, 300f).PoppingIn(0.3f), Kit.Space(48f)).Snug(),
                Kit.Icon(Icons.StarEmpty, 228f).Turned(-14f)).Spaced(0f).Aligned(Alignment.Bottom)),
            Kit.Note(size: 40f).Saying(Format("raid-stolen-from", "Oakhollow")),
            Kit.Row(Reward(Icons.Coin, "170"), Reward(Icons.Gem, "7"), Reward(Icons.Shield, "1")),
            Kit.Gauge(
                    (Tone.Neutral, Text("x2")),
                    (Tone.Go, Text("x3")),
                    (Tone.Reward, Text("x5")),
                    (Tone.Go, Text("x3")),
                    (Tone.Neutral, Text("x2")))
                .With(Kit.Icon(Icons.Needle, 84f).Pinned(Alignment.Bottom, -90f, -18f)),
            Kit.Space(12f),
            Kit.Below(
                Kit.ButtonOf("claim", Tone.Video, Kit.ButtonIcon(Icons.Video), Caption(Localization.GetTranslation("raid-claim") + " x3")).Sized(624f, 168f).Pulsing(),
                Kit.Button("common-next", Tone.Neutral).Sized(336f, 108f))),
    ]);

    /// <summary>
    /// Each call builds a fresh tree, so the layered pictures can take their own copy. The castle
    /// tab is made with Kit.Tab directly because its selected face must be visible, while the Tab
    /// helper hides that face for the other four.
    /// </summary>
    private static SceneObject Menu() => Kit.Hud<Sample>(_ =>
    [
        Kit.Backdrop(Tone.Neutral.Bottom),
        Kit.Row(
            Kit.Portrait(Kit.Icon(Icons.Avatars[2])),
            Kit.Pill(Kit.Icon(Icons.Coin), Text(DigitGroups.Of(12_480), 44f)),
            Kit.Pill(Kit.Icon(Icons.Gem), Text("248", 44f)).Wide(228f),
            Kit.Pill(Kit.Icon(Icons.Trophy), Text("57", 44f)).Wide(204f),
            Kit.IconButton("settings", Icons.Settings)).Spaced(18f).Docked(Alignment.Top, Kit.TopBarHeight),
        Kit.Title().Saying(Format("level-x", 12)).At(Alignment.Top, 0f, 192f),
        Kit.Column(Event(Icons.Leagues[2], "#7"), Event(Icons.RaceFlag, "5 / 20")).Spaced(48f).At(Alignment.TopLeft, 36f, 348f),
        Kit.Column(Event(Icons.Wheel, Localization.GetTranslation("common-free")).Holding(Kit.Badge()), Event(Icons.ChestWood, "2h 10m"))
            .Spaced(48f)
            .At(Alignment.TopRight, 36f, 348f),
        Kit.Showcase(Kit.Icon(Icons.ChestGold), 360f).At(Alignment.Center, 0f, 96f),
        Kit.Bubble(Kit.Icon(Icons.Coin, 60f), Kit.Heading().Saying("86")).At(Alignment.Center, 0f, 372f),
        Kit.Row(Upgrade(Icons.Attack, "upgrade-attack"), Upgrade(Icons.Defence, "upgrade-defence"), Upgrade(Icons.Raid, "upgrade-raid"))
            .Docked(Alignment.Bottom, 288f, 432f, Kit.Margin),
        Kit.MainButton("common-play").At(Alignment.Bottom, 0f, 240f),
        Kit.TabBar(
            Tab(Icons.Shop).Holding(Kit.Badge(Text("2", 36f)).Pinned(Alignment.Center, 60f, 48f)),
            Tab(Icons.Heroes),
            Kit.Tab("castle", Icons.Castle, Kit.SelectedTab(Icons.Castle, Kit.Text("tab-castle", 42f))),
            Tab(Icons.Survival),
            Tab(Icons.Missions)),
    ]);

    /// <summary>
    /// Makes one row per avatar, with place counted from zero. Place 0 gets the medal instead of a
    /// number, and place 3 gets the reward colour and reads "4". Trophies fall by 17 a row: 240,
    /// 223, 206, then 189 for the coloured one.
    /// </summary>
    private static SceneObject List() => Kit.TabPage<Sample>(_ =>
    [
        Kit.Ribbon(Kit.Title("leagues-name-3"), Tone.Reward),
        Kit.Chip(Tone.Video, Kit.Icon(Icons.Clock, 48f), Text("1d 3h", 36f)),
        Kit.Scroll(Kit.Column(Icons.Avatars.Select((face, place) => Kit.ListRow(
            place == 3 ? Tone.Reward.Top : UiColors.Paper,
            place == 0 ? Kit.Icon(Icons.MedalGold) : Text($"{place + 1}").Wide(96f),
            Kit.Portrait(Kit.Icon(face), 102f, Tone.Neutral),
            Kit.Heading().Saying("Sir Oakhollow").Aligned(Alignment.Left),
            Kit.Pill(Kit.Icon(Icons.Trophy), Text($"{240 - place * 17}", 44f)).Wide(228f)))).Spaced(12f)),
    ]);

    /// <summary>
    /// The bar's fill and its label are separate values: 0.66 is set by hand to agree with "2 / 3",
    /// so change both together.
    /// </summary>
    private static SceneObject Popup() => Kit.Popup<Sample>(_ =>
    [
        Kit.Header(Kit.Title("missions-title")),
        Kit.CloseButton(),
        Kit.Showcase(Kit.Icon(Icons.ChestGoldOpen)),
        Kit.Body("missions-unlock-text"),
        Kit.ProgressBar(Kit.BarFill(Tone.Go, 0.66f), Text("2 / 3", 40f)),
        Kit.Row(Kit.Button("common-no", Tone.Neutral), Kit.Button("tab-missions", Tone.Go)),
        Kit.Below(Kit.TextButton("common-no-thanks")),
    ]);

    private static SceneObject Request()
    {
        // Takes the request screen from the common pack rather than composing one here, so changes
        // to that screen show up in this picture.
        var popup = CommonScreensPack.Request();
        // The text is set on the template, before Present instantiates it, so the instance starts
        // with the right message.
        popup.Get<GenericRequestPopUp>()._label.Text = Localization.GetTranslation("VILLAGE_ATTACK_NOTIFICATION_REQUEST");
        return popup;
    }

    private static SceneObject Widgets()
    {
        // The disabled button and the slider are made ahead of the page because their state is set
        // by assignment, which can't be written inside the collection expression below.
        var disabled = Button("Disabled", Tone.Go);
        disabled.Interactable = false;
        var slider = Kit.SliderBar(Tone.Video);
        slider.Value = 0.3f;
        return Kit.Page<Sample>(_ =>
        [
            Kit.Grid(
                3,
                new(312f, 132f),
                Button("Go", Tone.Go),
                Kit.PriceButton("price", Icons.Gem, Caption("50")),
                Kit.VideoButton("common-free"),
                Button("Reward", Tone.Reward),
                Button("Danger", Tone.Danger),
                disabled),
            Kit.Row(
                Kit.IconButton("restart", Icons.Restart),
                Kit.IconButton("back", Icons.Back, Tone.Muted),
                Kit.RoundButton("plus", Icons.Plus, Tone.Go),
                Kit.RoundButton("help", Icons.Question),
                Kit.Chip(Tone.Danger, Text("NEW", 36f)),
                Kit.Spinner(108f)),
            Kit.Panel(
                Setting(Icons.Sound, "settings-sound", on: true),
                Setting(Icons.Vibration, "settings-vibration", on: false),
                Kit.TextField("name", "common-wait"),
                Kit.Well(Kit.Heading().Saying("Heading"), Kit.Body().Saying("Running text"), Kit.Note().Saying("A quiet note")),
                slider),
            Kit.Row(
                Offer(Icons.Coins, UiColors.Dusk),
                Offer(Icons.CoinBag, Tone.Video.Bottom),
                Offer(Icons.Gems, UiColors.Paper)),
        ]);
    }

    /// <summary>
    /// The names come from the sprite class, so a newly listed icon appears here without an edit.
    /// With eight to a row, 20 icons would fill two rows and leave four in a third.
    /// </summary>
    private static SceneObject IconSheet() => Kit.Page<Sample>(_ =>
        [Kit.Grid(8, new(108f), Sprite.IconNames.Select(name => Kit.Icon(Sprite.Icon(name)))).Spaced(18f)], UiColors.Dusk);

    /// <summary>
    /// The one key serves twice: it is looked up for the heading and it names the price button,
    /// which gives the three cards distinct button names.
    /// </summary>
    private static SceneObject Upgrade(Sprite icon, string titleKey) => Kit.Card(
        Kit.Row(Kit.Icon(icon, 84f), Kit.Column(Kit.Heading(titleKey, 42f), Kit.Note().Saying(Format("level-x", 4))).Spaced(6f))
            .Spaced(6f),
        Kit.PriceButton(titleKey, Icons.Gem, Caption("50")).FillsWidth().Tall(96f));

    /// <summary>
    /// Only the icon and the ground colour vary; the amount and the price are the same on every
    /// card, so the cards can be compared by colour alone.
    /// </summary>
    private static SceneObject Offer(Sprite icon, Color color) =>
        Kit.Card(color, Kit.Icon(icon, 168f), Text(DigitGroups.Of(1_200)), Kit.PriceButton("offer", Icons.Gem, Caption("50")).FillsWidth().Tall(96f));

    /// <summary>
    /// The key is both the heading's text and the toggle's name.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string titleKey, bool on) =>
        Kit.Row(Kit.Icon(icon), Kit.Heading(titleKey).Aligned(Alignment.Left), Kit.Toggle(titleKey, on));

    /// <summary>
    /// The amount is ready text, so the caller does any formatting.
    /// </summary>
    private static SceneObject Reward(Sprite icon, string amount) => Kit.RewardCell(Kit.Icon(icon), Text(amount));

    /// <summary>
    /// The icon's own name becomes the control's name. The caption is shown as given, so a caller
    /// that wants a translation looks it up first, as the wheel's does.
    /// </summary>
    private static KitButton Event(Sprite icon, string caption) => Kit.EventButton(icon.Name, icon, Text(caption, 38f));

    /// <summary>
    /// Builds the selected face as well but hides it, so the tab shows as not chosen.
    /// </summary>
    private static KitButton Tab(Sprite icon) => Kit.Tab(icon.Name, icon, Kit.SelectedTab(icon, Kit.Text()).Hidden());

    /// <summary>
    /// The caption is literal text and also the control's name, unlike Kit.Button, which is given a
    /// key of the text table.
    /// </summary>
    private static KitButton Button(string caption, Tone tone) => Kit.ButtonOf(caption, tone, Caption(caption));

    private static Label Caption(string text) => Kit.Caption().Saying(text);

    /// <summary>
    /// Saying puts in literal text, so numbers and sample words need no entry in the table. Callers
    /// pass a smaller size where the default 54 would crowd a chip or a pill.
    /// </summary>
    private static Label Text(string text, float size = 54f) => Kit.Text(size: size).Saying(text);

    /// <summary>A text of the table with its value put in, as a screen would show it.</summary>
    private static string Format(string key, object value) =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(key), value);

    /// <summary>
    /// Has no behaviour; it only fills the screen type that Page, Hud, TabPage and Popup ask for.
    /// </summary>
    private sealed class Sample : UIScreen;
}
