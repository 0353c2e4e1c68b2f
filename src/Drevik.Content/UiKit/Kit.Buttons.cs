namespace Drevik.Content.UiKit;

// A button is named after its text key, or by its first argument; scripts tap it by that name.
public static partial class Kit
{
    private const float CaptionSize = 60f;
    private const float ButtonIconSize = 72f;

    /// <summary>A button with a translated caption, green unless a tone is given.</summary>
    public static KitButton Button(string key, Tone? tone = null, Sprite? icon = null) =>
        ButtonOf(key, tone ?? Tone.Go, icon is null ? null : ButtonIcon(icon), Caption(key));

    /// <summary>The one large button of a screen.</summary>
    public static KitButton MainButton(string key, Tone? tone = null, Sprite? icon = null) =>
        Button(key, tone, icon).Sized(600f, 168f);

    /// <summary>A button that plays a video.</summary>
    public static KitButton VideoButton(string key) => Button(key, Tone.Video, Icons.Video).Wide(504f);

    /// <summary>A button that shows what it costs.</summary>
    /// <param name="price">A <see cref="Caption"/>.</param>
    public static KitButton PriceButton(string name, Sprite currency, Label price) =>
        ButtonOf(name, Tone.Neutral, ButtonIcon(currency), price);

    /// <summary>A button with a row of anything, mostly <see cref="Caption"/>s and <see cref="ButtonIcon"/>s.</summary>
    public static KitButton ButtonOf(string name, Tone tone, params IEnumerable<Entity?> parts)
    {
        var button = Slab(name, Surfaces.Glossy(tone), Surfaces.Rounded(36f)).Sized(372f, KitButton.NaturalHeight);
        var content = Row(parts).Named("Content").Spaced(12f).Padded(new(30f, 9f, 30f, 3f + Surfaces.Lip)).Stretched();
        button.Face.Holding(content);
        button.Content = content.Rect;
        return button;
    }

    /// <summary>A label for a button's face.</summary>
    public static Label Caption(string? key = null) => Text(key, CaptionSize);

    /// <summary>A picture for a button's face.</summary>
    public static Image ButtonIcon(Sprite? sprite = null) => Icon(sprite, ButtonIconSize);

    /// <summary>A square button with a picture, blue unless a tone is given.</summary>
    public static KitButton IconButton(string name, Sprite icon, Tone? tone = null, float size = 120f) =>
        Pictured(Slab(name, Surfaces.Glossy(tone ?? Tone.Neutral), Surfaces.Rounded(36f)), icon, size, 0.7f);

    /// <summary>A round button with a picture, blue unless a tone is given.</summary>
    public static KitButton RoundButton(string name, Sprite icon, Tone? tone = null, float size = 108f) =>
        Pictured(Slab(name, Surfaces.Ball(tone ?? Tone.Neutral), Surfaces.Disc), icon, size, 0.58f);

    /// <summary>The red cross. It puts itself on the top right corner of the panel that holds it; on a page, place it.</summary>
    public static KitButton CloseButton() =>
        RoundButton("close", Icons.Close, Tone.Danger).Sounding(Sfx.Back).Pinned(Alignment.TopRight, -12f, 54f).GoingBack();

    /// <summary>Makes the back key press the button whenever a finger could: the way back of its screen.</summary>
    public static KitButton GoingBack(this KitButton button)
    {
        button.Object.Add<BackKeyButton>();
        return button;
    }

    /// <summary>A side button that leads to an event, with a line of text across its foot.</summary>
    public static KitButton EventButton(string name, Sprite icon, Label caption) =>
        IconButton(name, icon, Tone.Video, 144f).Holding(caption.Sized(180f, 48f).Pinned(Alignment.Bottom, 0f, -6f));

    /// <summary>Bare words to tap, for the way out that should not compete with the main button.</summary>
    public static KitButton TextButton(string key) =>
        Tappable(key, Box(420f, 96f, Text(key, 48f).Stretched()));

    /// <summary>A <see cref="TextButton"/> in ink, for the paper of a panel.</summary>
    public static KitButton PaperTextButton(string key) =>
        Tappable(key, Box(420f, 96f, Heading(key, 48f).Stretched()));

    /// <summary>A switch; show its state by giving <see cref="KitButton.Face"/> a <see cref="Surfaces.Switch"/>.</summary>
    public static KitButton Toggle(string name, bool on = true) =>
        Slab(name, Surfaces.Switch(on), shine: null).Sounding(Sfx.ToggleOn).Sized(180f, 96f);

    /// <summary>Makes a button of a card, a row or any other object.</summary>
    public static KitButton Tappable(string name, SceneObject look) =>
        look.Named(name).Add(new KitButton { Body = look.Transform, Group = look.GetOrAdd<CanvasGroup>() });

    /// <summary>An unseen button over the whole of its parent: "tap anywhere".</summary>
    public static Button TapArea(string name) => Layer(name).Add<Button>();

    /// <summary>The bar along the bottom of the menus.</summary>
    public static SceneObject TabBar(params IEnumerable<Entity?> tabs) =>
        Line<RowLayout>(Ground("TabBar", null).Tinted(UiColors.Night), [Rule(), .. tabs])
            .Spaced(0f)
            .Docked(Alignment.Bottom, TabBarHeight);

    /// <summary>A tab of the <see cref="TabBar"/>.</summary>
    /// <param name="selected">The <see cref="SelectedTab"/> that covers it while it is chosen.</param>
    public static KitButton Tab(string name, Sprite icon, SceneObject selected)
    {
        var tab = Slab(name, null, shine: null).Sounding(Sfx.Tab).FillsWidth().FillsHeight();
        tab.Face.Tinted(Color.Clear).Holding(Icon(icon, 120f), selected);
        return tab;
    }

    /// <summary>The raised, captioned look of the chosen tab.</summary>
    public static SceneObject SelectedTab(Sprite icon, Label caption) => Picture("Selected", Surfaces.Glossy(Tone.Neutral)).Object
        .Stretched(new Insets(-6f, -30f, -6f, -48f))
        .With(Icon(icon, 144f).At(Alignment.Top, 0f, 6f), caption.Docked(Alignment.Bottom, 54f, 57f, 15f), new StaysOnScreen());

    private static Image Rule() => Picture("Rule").Tinted(UiColors.Ink).Docked(Alignment.Top, Surfaces.Outline);

    private static KitButton Slab(string name, Sprite? face, Sprite? shine)
    {
        var button = Tappable(name, SceneObject.Ui(name));
        button.Body = Picture("Face", face).Stretched().Transform;
        if (shine is not null)
            button.Shine = Picture("Shine", shine).Tinted(Color.White.WithAlpha(0f)).Stretched(Surfaces.Outline);
        return button.Holding(button.Face.Holding(button.Shine));
    }

    private static KitButton Pictured(KitButton button, Sprite icon, float size, float share)
    {
        button.Face.Holding(Icon(icon, size * share).Pinned(Alignment.Center, 0f, size * 0.04f));
        return button.Sized(size);
    }
}
