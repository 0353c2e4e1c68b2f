namespace Drevik.Content.UiKit;

// Each builder makes a screen's template: it creates the screen, and calls back with it for the parts that it shows.
public static partial class Kit
{
    /// <summary>A panel with a translated title that springs into the middle of the screen.</summary>
    public static SceneObject Popup<T>(string titleKey, Func<T, IEnumerable<Entity?>> parts, Tone? tone = null)
        where T : UIScreenBase, new() => Popup<T>(screen => [Header(Title(titleKey), tone), .. parts(screen)]);

    /// <summary>A popup that brings its own <see cref="Header"/>, or has none. Its confetti falls behind the panel.</summary>
    public static SceneObject Popup<T>(Func<T, IEnumerable<Entity?>> parts)
        where T : UIScreenBase, new()
    {
        var root = Hud<T>(screen =>
        {
            // Confetti celebrates around the panel, never over what the player reads on it.
            var all = parts(screen).ToList();
            var confetti = all.Where(part => part is Confetti || (part as SceneObject)?.Find<Confetti>() is not null).ToList();
            return [.. confetti, Panel(all.Where(part => !confetti.Contains(part))).At(Alignment.Center)];
        });
        root.Get<T>().transition = root.Add<SimpleScaleTransition>();
        return root.With(new AudioSource { Clip = Sfx.PopupOpen, PlayOnEnable = true });
    }

    /// <summary>A full screen on a sunburst, with its parts in a centred column.</summary>
    public static SceneObject Page<T>(Func<T, IEnumerable<Entity?>> parts, Color? color = null)
        where T : UIScreenBase, new() =>
        Hud<T>(screen => [Backdrop(color), Column(parts(screen)).Spaced(Margin).Padded(new(Margin)).Stretched()]);

    /// <summary>A menu tab's screen: a column from the top, between the currency bar and the tabs.</summary>
    public static SceneObject TabPage<T>(Func<T, IEnumerable<Entity?>> parts, Color? color = null)
        where T : UIScreenBase, new() => Hud<T>(screen =>
    [
        Backdrop(color),
        Column(parts(screen)).Aligned(Alignment.Top).Stretched(new Insets(Margin, TopBarHeight, Margin, TabBarHeight + Margin)),
    ]);

    /// <summary>A see-through screen without a layout or a transition; its parts place themselves.</summary>
    public static SceneObject Hud<T>(Func<T, IEnumerable<Entity?>> parts)
        where T : UIScreenBase, new()
    {
        var root = Layer(typeof(T).Name);
        return root.With(parts(root.Add<T>()));
    }

    /// <summary>Makes a screen fade in and out. Not for screens that code closes and reopens in quick succession.</summary>
    public static SceneObject Fading(this SceneObject screen)
    {
        screen.GetOrAdd<CanvasGroup>();
        screen.Get<UIScreenBase>().transition = screen.Add<SimpleFadeTransition>();
        return screen;
    }

    /// <summary>
    /// Covers its parent with a colour, night blue unless one is given, and slowly turning rays. The rays stay inside it, so
    /// that a backdrop that leaves the balances in view does not shine over them.
    /// </summary>
    public static SceneObject Backdrop(Color? color = null)
    {
        var ground = color ?? UiColors.Night;
        var rays = Rays(3000f, Brightened(ground)).Pinned(Alignment.Center, 0f, 360f);
        return Ground("Backdrop", null).Tinted(Color.Lerp(ground, UiColors.Ink, 0.4f)).Stretched().With(new RectMask(), rays);
    }

    /// <summary>Darkens what lies behind and stops the pointer, for a view that is not a popup of the screen frame.</summary>
    public static SceneObject Dim() => Ground("Dim", null).Tinted(UiColors.Ink.Darker(0.5f).WithAlpha(0.78f)).Stretched();

    /// <summary>Stops the pointer over all its parent without showing: for a page that leaves what lies beneath in view, not in reach.</summary>
    public static SceneObject Stopper() => SceneObject.Ui("Stopper").With(new Image { Alpha = 0f }).Stretched();

    /// <summary>Turning rays of light, golden unless a colour is given.</summary>
    public static Sunburst Rays(float size, Color? color = null) =>
        SceneObject.Ui("Rays").Add(new Sunburst { Color = color ?? UiColors.Gold }).Sized(size).Spinning(40f);

    /// <summary>A prize floating in front of rays.</summary>
    public static SceneObject Showcase(Image prize, float size = 300f) =>
        Box(size * 1.2f, size * 1.2f, Rays(size * 1.9f), prize.Sized(size).Bobbing()).Named("Showcase");

    /// <summary>
    /// Confetti over the whole of its parent: a burst each time it is shown, then a steady fall. Among a popup's parts it
    /// covers the screen behind the panel.
    /// </summary>
    public static Confetti Confetti() => Layer("Confetti").Add<Confetti>();

    /// <summary>Turning dots that say "please wait".</summary>
    public static Image Spinner(float size = 168f) => Icon(Icons.Spinner, size).Named("Spinner").Spinning(1.4f);

    /// <summary>The colour in full light. Mixing in white would make it milky.</summary>
    private static Color Brightened(Color color) => Color.From(Vector4.Min(color.ToVector() * 1.7f, Vector4.One));
}
