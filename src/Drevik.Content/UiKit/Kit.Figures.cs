namespace Drevik.Content.UiKit;

public static partial class Kit
{
    private const float BarHeight = 60f;

    /// <summary>A currency's picture and its amount in a dark capsule.</summary>
    public static SceneObject Pill(Image icon, Label amount) => Box(
        264f,
        84f,
        Picture("Capsule", Surfaces.Rounded(33f)).Tinted(UiColors.Shade).Stretched(new Insets(30f, 9f, 0f, 9f)),
        amount.Stretched(new Insets(90f, 12f, 21f, 12f)),
        icon.Sized(84f).Pinned(Alignment.Left, 42f)).Named("Pill");

    /// <summary>A pulsing red dot on the top right corner of what holds it, with a count or else an exclamation mark.</summary>
    public static SceneObject Badge(Label? count = null) => Picture("Badge", Surfaces.Ball(Tone.Danger)).Object
        .Sized(60f)
        .Pinned(Alignment.TopRight, -12f, -12f)
        .With(count?.Stretched(new Insets(6f, 3f, 6f, 9f)) ?? (Entity)Icon(Icons.Alert, 39f).Pinned(Alignment.Center, 0f, 2f))
        .With(new BadgeController())
        .Pulsing(0.12f);

    /// <summary>A hidden <see cref="Badge"/> for a tab of the <see cref="TabBar"/>, inside it far enough that the raised chosen tab beside it never covers it.</summary>
    public static SceneObject TabBadge() => Badge().Pinned(Alignment.TopRight, -36f, -12f).Hidden();

    /// <summary>A word or two on a small coloured tab: "New", "x2", a countdown.</summary>
    public static SceneObject Chip(Tone tone, params IEnumerable<Entity?> parts) =>
        Line<RowLayout>(Picture("Chip", Surfaces.Framed(tone.Bottom, 30f)).Object, parts)
            .Spaced(6f)
            .Padded(new(21f, 0f))
            .Tall(60f)
            .Snug();

    /// <summary>A player's face in a frame.</summary>
    public static SceneObject Portrait(Image face, float size = 120f, Tone? tone = null) =>
        Picture("Portrait", Surfaces.Framed((tone ?? Tone.Reward).Top, 28f)).Object.Sized(size).With(face.Stretched(4f));

    /// <summary>A dark track as wide as there is room for.</summary>
    /// <param name="fill">A <see cref="BarFill"/>.</param>
    public static SceneObject ProgressBar(Image fill, Label? caption = null) =>
        Picture("Bar", Surfaces.Framed(UiColors.Night, 24f)).Object
            .FillsWidth()
            .Tall(BarHeight)
            .With(fill.Stretched(Surfaces.Outline), caption?.Stretched(new Insets(12f, 3f)));

    /// <summary>The filling of a <see cref="ProgressBar"/>, which shows its <see cref="Image.FillAmount"/>.</summary>
    public static Image BarFill(Tone? tone = null, float amount = 0f)
    {
        var fill = Picture("Fill", Surfaces.Strip(tone ?? Tone.Go));
        (fill.Fill, fill.FillAmount) = (FillMode.Horizontal, amount);
        return fill;
    }

    /// <summary>A progress bar that shows a slider's value; the player cannot drag it.</summary>
    public static Slider SliderBar(Tone? tone = null, Label? caption = null)
    {
        var fill = BarFill(tone, 1f);
        return ProgressBar(fill, caption).Add(new Slider { Fill = fill.Rect, Interactable = false });
    }

    /// <summary>A track of equal coloured segments, each with its label: the multipliers that a needle swings over.</summary>
    public static SceneObject Gauge(params IEnumerable<(Tone Tone, Label Label)> segments) =>
        Line<RowLayout>(
                Picture("Gauge", Surfaces.Framed(UiColors.Ink, 27f)).Object,
                segments.Select(segment => Picture("Segment", Surfaces.Strip(segment.Tone))
                    .FillsWidth()
                    .FillsHeight()
                    .Holding(segment.Label.Stretched(6f))))
            .Spaced(3f)
            .Padded(new(9f))
            .Tall(108f);

    /// <summary>A line to type in.</summary>
    public static TextInput TextField(string name, string? placeholderKey = null, int limit = 16)
    {
        var text = Heading().Verbatim().Stretched(new Insets(Gap, 12f));
        var placeholder = placeholderKey is null ? null : Note(placeholderKey, 42f).Stretched(new Insets(Gap, 12f));
        return Ground(name, Surfaces.Framed(Color.White, 32f))
            .With(placeholder, text)
            .Add(new TextInput { Label = text, Placeholder = placeholder, CharacterLimit = limit })
            .FillsWidth()
            .Tall(108f);
    }
}
