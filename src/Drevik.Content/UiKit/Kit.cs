namespace Drevik.Content.UiKit;

/// <summary>
/// The widgets that every screen is made of, in the units of the 1080 × 1920 canvas. Containers take objects and components
/// alike, so a builder can keep a widget and place it in one go: <c>Kit.Row(screen._accept = Kit.Button("common-yes"))</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>The distance kept from the edges of the screen and of a panel.</summary>
    public const float Margin = 36f;

    /// <summary>The usual distance between neighbours.</summary>
    public const float Gap = 24f;

    /// <summary>The room that the currency bar takes at the top of the menus.</summary>
    public const float TopBarHeight = 168f;

    /// <summary>The room that the tabs take at the bottom of the menus.</summary>
    public const float TabBarHeight = 180f;

    /// <summary>Lines its parts up from left to right, centred in the width that there is.</summary>
    public static SceneObject Row(params IEnumerable<Entity?> parts) => Line<RowLayout>(SceneObject.Ui("Row"), parts);

    /// <summary>Lines its parts up from top to bottom, centred in the width that there is.</summary>
    public static SceneObject Column(params IEnumerable<Entity?> parts) => Line<ColumnLayout>(SceneObject.Ui("Column"), parts);

    /// <summary>Puts its parts in equal cells, row by row.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, params IEnumerable<Entity?> parts) => SceneObject.Ui("Grid")
        .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(Gap), Alignment = Alignment.Top })
        .With(parts);

    /// <summary>A rectangle of a given size without a layout; its parts lie on top of each other until they are placed.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<Entity?> parts) =>
        SceneObject.Ui("Box").Sized(width, height).With(parts);

    /// <summary>A rectangle that covers its parent and has no layout: a group to show and hide as one.</summary>
    public static SceneObject Layer(string name, params IEnumerable<Entity?> parts) =>
        SceneObject.Ui(name).Stretched().With(parts);

    /// <summary>Extra room between two neighbours.</summary>
    public static SceneObject Space(float size) => SceneObject.Ui("Space").Sized(size);

    /// <summary>Takes all the room to spare, and so pushes its neighbours apart.</summary>
    public static SceneObject Spring() => SceneObject.Ui("Spring").FillsWidth().FillsHeight();

    /// <summary>A list that scrolls up and down, in the height that its column has to spare unless it is given one.</summary>
    /// <param name="content">The <see cref="Column"/> or <see cref="Grid"/> that holds the entries.</param>
    public static ScrollView Scroll(SceneObject content)
    {
        content.Docked(Alignment.Top, 0f).Aligned(Alignment.Top);
        Placing.Fit(content, FitMode.Unconstrained, FitMode.Preferred);
        var scroll = SceneObject.Ui("Scroll").With(content);
        return scroll.Add(new ScrollView { Content = content.Rect, Viewport = scroll.Rect! }).FillsWidth().FillsHeight();
    }

    /// <summary>A square picture; leave the sprite out where the screen sets it.</summary>
    public static Image Icon(Sprite? sprite = null, float size = 96f)
    {
        var icon = Picture("Icon", sprite).Sized(size);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A sprite stretched over its rectangle, or without one a flat colour. It lets the pointer through.</summary>
    public static Image Picture(string name, Sprite? sprite = null) =>
        SceneObject.Ui(name).Add(new Image { Sprite = sprite, HitTarget = false });

    private static SceneObject Line<TLayout>(SceneObject node, IEnumerable<Entity?> parts)
        where TLayout : LineLayout, new()
    {
        node.GetOrAdd<LayoutElement>().FlexibleWidth ??= 1f;
        return node.With(new TLayout { Spacing = Gap, ControlsWidth = true, ControlsHeight = true }).With(parts);
    }
}
