namespace Drevik.Content.UiKit;

public static partial class Kit
{
    private const float PanelWidth = 900f;
    private const float RibbonHeight = 180f;
    private const string HeaderName = "Header";

    /// <summary>How far a ribbon's title keeps from its ends, so that it never runs onto the tails.</summary>
    private const float RibbonTitleInset = 132f;

    /// <summary>What a header's title gives up on each side, so that it stays centred and clear of the close button.</summary>
    private const float CloseClearance = 48f;

    /// <summary>A large sheet of paper that holds a column, as tall as its content.</summary>
    public static SceneObject Panel(params IEnumerable<Entity?> parts)
    {
        var panel = Line<ColumnLayout>(Ground("Panel", Surfaces.Plate(UiColors.Paper, 56f)), parts);
        var header = panel.Child(HeaderName);
        if (header?.FindInChildren<Label>() is { } title && panel.Child("close") is not null)
            TitleOn(title, RibbonTitleInset + CloseClearance);

        float top = header is null ? 48f : 108f;
        return panel.Wide(PanelWidth).Spaced(Margin).Padded(new(48f, top, 48f, 48f + Surfaces.Lip));
    }

    /// <summary>A ribbon across the top edge of the <see cref="Panel"/> that holds it.</summary>
    public static SceneObject Header(Label title, Tone? tone = null) =>
        Ribbon(title, tone).Named(HeaderName).Wide(PanelWidth + 132f).Pinned(Alignment.Top, 0f, 12f);

    /// <summary>A column that hangs under the panel that holds it: the place for a result's buttons.</summary>
    public static SceneObject Below(params IEnumerable<Entity?> parts) =>
        Column(parts).Named("Below").Wide(PanelWidth).Anchored(new(0.5f, 0f), new(0.5f, 1f), new(0f, -48f));

    /// <summary>A column that stands on the header of the panel that holds it: the place for stars or a trophy.</summary>
    public static SceneObject Above(params IEnumerable<Entity?> parts) =>
        Column(parts).Named("Above").Wide(PanelWidth).Anchored(new(0.5f, 1f), new(0.5f, 0f), new(0f, 108f));

    /// <summary>A headline on a banner, blue unless a tone is given.</summary>
    public static SceneObject Ribbon(Label title, Tone? tone = null) =>
        Picture("Ribbon", Surfaces.Ribbon(tone ?? Tone.Neutral)).Object
            .Sized(PanelWidth, RibbonHeight)
            .With(TitleOn(title, RibbonTitleInset));

    private static Label TitleOn(Label title, float inset) => title.Stretched(new Insets(inset, 12f, inset, 42f));

    /// <summary>A small sheet of paper that holds a column. Cards in a row share its width evenly.</summary>
    public static SceneObject Card(params IEnumerable<Entity?> parts) => Card(UiColors.Paper, parts);

    /// <inheritdoc cref="Card(IEnumerable{Entity})"/>
    public static SceneObject Card(Color color, params IEnumerable<Entity?> parts) =>
        Line<ColumnLayout>(Ground("Card", Surfaces.Plate(color, 36f)), parts)
            .FillsWidth()
            .Spaced(12f)
            .Padded(new(Gap, Gap, Gap, Gap + Surfaces.Lip));

    /// <summary>A hollow in paper that holds a column.</summary>
    public static SceneObject Well(params IEnumerable<Entity?> parts) =>
        Line<ColumnLayout>(Picture("Well", Surfaces.Rounded(32f)).Tinted(UiColors.Sand).Object, parts)
            .FillsWidth()
            .Spaced(12f)
            .Padded(new(Gap));

    /// <summary>A prize in a hollow: its picture over its amount.</summary>
    public static SceneObject RewardCell(Image icon, Label amount) =>
        Well(icon.Sized(144f), amount).Named("Reward").Spaced(0f).Padded(new(12f)).Sized(228f, 252f);

    /// <summary>An entry of a list, on paper.</summary>
    public static SceneObject ListRow(params IEnumerable<Entity?> parts) => ListRow(UiColors.Paper, parts);

    /// <summary>An entry of a list. <see cref="RowSurface"/> gives the sprites to swap in for a highlight.</summary>
    public static SceneObject ListRow(Color color, params IEnumerable<Entity?> parts) =>
        Line<RowLayout>(Ground("ListRow", RowSurface(color)), parts).Tall(144f).Padded(new(Gap, 6f, Gap, 6f + Surfaces.Lip));

    public static Sprite RowSurface(Color color) => Surfaces.Plate(color, 32f);

    /// <summary>A speech bubble around a row, pointing down.</summary>
    public static SceneObject Bubble(params IEnumerable<Entity?> parts)
    {
        var tail = Picture("Tail", Surfaces.BubbleTail).Sized(60f, 48f).Pinned(Alignment.Bottom, 0f, -4f);
        return Line<RowLayout>(Picture("Bubble", RowSurface(UiColors.Paper)).Object, [tail, .. parts])
            .Spaced(12f)
            .Padded(new(30f, 18f, 30f, 18f + Surfaces.Lip))
            .Snug();
    }

    /// <summary>A picture that stops the pointer.</summary>
    private static SceneObject Ground(string name, Sprite? sprite) => SceneObject.Ui(name).With(new Image { Sprite = sprite });
}
