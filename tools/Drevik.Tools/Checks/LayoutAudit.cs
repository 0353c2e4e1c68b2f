using Drevik.Content.UiKit;
using Drevik.Foundation.Ui.Screens;
using Drevik.Game.Debug.Creatives;

namespace Drevik.Tools.Checks;

/// <summary>
/// Looks at how the picture is laid out at one moment: text over text, one screen's widget over another's, a button that
/// hangs out of its panel, and anything cut by the picture's edge. A graphic hidden under an opaque sheet drawn after it is
/// out of sight and is not judged.
/// </summary>
internal static class LayoutAudit
{
    /// <summary>Pixels of the 1080 × 1920 canvas that a mark may stray before it counts, so that rounding is not a fault.</summary>
    private const float Slack = 3f;

    /// <summary>The smallest letters that read on a phone, in pixels of the canvas.</summary>
    private const float SmallestText = 28f;

    /// <summary>A sheet at least this opaque hides what lies under it.</summary>
    private const float HidingAlpha = 0.5f;

    /// <summary>Names of a panel's parts that are meant to stand on its edge or beyond it.</summary>
    private const string EffectsLayer = "Effects";

    private static readonly HashSet<string> OffPanel = ["Below", "Above", "close", "Header"];

    public static IEnumerable<string> Run()
    {
        var shown = ShownGraphic.All();
        var sheets = shown.Where(IsSheet).ToList();
        var inSight = shown.Where(item => !IsHidden(item, sheets) && !FliesOver(item.Graphic.Object)).ToList();
        var texts = inSight.Where(item => item.Graphic is Label { Text.Length: > 0 }).ToList();
        var widgets = inSight.Where(IsWidget).ToList();
        float scale = CanvasScale();

        foreach (var problem in SmallText(texts))
            yield return problem;
        foreach (var problem in TextOverText(texts))
            yield return problem;
        foreach (var problem in AcrossScreens(texts, widgets, inSight))
            yield return problem;
        foreach (var problem in OutOfPanel(widgets, scale))
            yield return problem;
        foreach (var problem in CutByEdge(texts.Concat(widgets), scale))
            yield return problem;
        foreach (var problem in OverWorld(texts.Concat(widgets), sheets))
            yield return problem;
    }

    /// <summary>Letters in sight drawn smaller than a phone can show plainly, after shrinking and every scale above.</summary>
    private static IEnumerable<string> SmallText(List<ShownGraphic> texts)
    {
        foreach (var text in texts)
        {
            var label = (Label)text.Graphic;
            float size = label.FittedFontSize * MathF.Abs(label.Transform.WorldScale.Y) / CanvasScale();
            if (size < SmallestText)
                yield return $"{Quote(text)} is drawn at {size:0} px, under {SmallestText:0}";
        }
    }

    private static IEnumerable<string> TextOverText(List<ShownGraphic> texts)
    {
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                var (lower, upper) = (texts[i], texts[j]);
                if (!Related(lower, upper) && Meets(MarksOf(lower), MarksOf(upper)))
                    yield return $"{Quote(upper)} runs into {Quote(lower)}";
            }
        }
    }

    /// <summary>What one screen draws over the texts and buttons of another, where neither is a sheet meant to cover it.</summary>
    private static IEnumerable<string> AcrossScreens(List<ShownGraphic> texts, List<ShownGraphic> widgets, List<ShownGraphic> inSight)
    {
        foreach (var lower in texts.Concat(widgets))
        {
            var screen = ScreenOf(lower);
            foreach (var upper in inSight)
            {
                if (upper.Order > lower.Order && upper.Alpha >= HidingAlpha && ScreenOf(upper) != screen
                    && !Related(lower, upper) && Meets(MarksOf(lower), MarksOf(upper)))
                {
                    yield return $"{upper.Graphic.Object} of {ScreenOf(upper).Name} covers {Quote(lower)} of {screen.Name}";
                    break;
                }
            }
        }
    }

    private static IEnumerable<string> OutOfPanel(List<ShownGraphic> widgets, float scale)
    {
        foreach (var widget in widgets)
        {
            if (PanelOf(widget.Graphic.Object) is { } panel && !Inside(widget.Area, panel.Rect.WorldRect, Slack * scale))
                yield return $"button {widget.Graphic.Object} hangs out of its panel";
        }
    }

    private static IEnumerable<string> CutByEdge(IEnumerable<ShownGraphic> items, float scale)
    {
        var picture = Display.Area;
        foreach (var item in items)
        {
            var marks = MarksOf(item);
            if (marks.Width < picture.Width && marks.Height < picture.Height && !Inside(marks, picture, Slack * scale))
                yield return $"{Quote(item)} is cut by the edge of the picture";
        }
    }

    /// <summary>
    /// Texts and bars that the world shows under the overlay, where the overlay's own widgets stand on them. The track of a
    /// level scrolls under its displays, so of a level's world only the raid, whose view stands still, is judged; the castle
    /// is judged whenever it shows.
    /// </summary>
    private static IEnumerable<string> OverWorld(IEnumerable<ShownGraphic> overlay, List<ShownGraphic> sheets)
    {
        if (Camera.Main is not { } camera || sheets.Any(sheet => Inside(Display.Area, sheet.Area, Slack)))
            yield break;
        var level = QxGameManager.instance.OrNull();

        var marks = overlay.ToList();
        foreach (var world in SceneLoader.FindAll<WorldGraphic>())
        {
            if (!world.IsActiveAndEnabled || world.Color.A < HidingAlpha || world.ScreenArea(camera) is not { } area)
                continue;
            if (world is WorldLabel { Text.Length: 0 })
                continue;
            if (level is not null && world.Object.IsWithin(level.Object.Root) && level.state != GameState.raiding)
                continue;

            if (marks.FirstOrDefault(mark => Meets(MarksOf(mark), area)) is { Graphic: not null } cover)
                yield return $"{Quote(cover)} covers {world.Object} in the world";
        }
    }

    /// <summary>
    /// Flying rewards and toasts pass over everything for a moment, and the finger that a recording shows stands where the
    /// player would press: both are meant to cover.
    /// </summary>
    private static bool FliesOver(SceneObject node)
    {
        for (var level = node; level is not null; level = level.Parent)
        {
            if (level.Find<AdHand>() is not null || (level.Name == EffectsLayer && level.Parent?.Find<UIFrame>() is not null))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Where a graphic is at least half opaque: the letters of a label, the inner half of rays that fade to nothing at their
    /// tips, or the whole area of anything else.
    /// </summary>
    private static Rect MarksOf(ShownGraphic item) =>
        item.Graphic is Sunburst ? Rect.Around(item.Area.Center, item.Area.Size / 2f) : item.Marks;

    /// <summary>An opaque sheet that hides what it lies over: a panel, a plate, a backdrop or a dim.</summary>
    private static bool IsSheet(ShownGraphic item) =>
        item.Alpha >= HidingAlpha && item.Graphic is Image image
                                  && (image.Sprite is null && image.Texture is null || image.Sprite is { Border: var border } && border != default);

    private static bool IsHidden(ShownGraphic item, List<ShownGraphic> sheets) =>
        sheets.Any(sheet => sheet.Order > item.Order && !item.Graphic.Object.IsWithin(sheet.Graphic.Object)
                                                     && Inside(MarksOf(item), sheet.Area, 0f));

    /// <summary>The face of a control that is switched on: the first graphic on its object.</summary>
    private static bool IsWidget(ShownGraphic item) =>
        item.Graphic.Object.Find<Control>() is { IsActiveAndEnabled: true } && item.Graphic.Object.Find<Graphic>() == item.Graphic;

    /// <summary>The panel that the widget is laid out on, unless it is one of the parts meant to stand beyond it.</summary>
    private static SceneObject? PanelOf(SceneObject widget)
    {
        for (var level = widget; level is not null; level = level.Parent)
        {
            if (OffPanel.Contains(level.Name))
                return null;
            if (level.Name == "Panel" && level != widget)
                return level;
        }

        return null;
    }

    private static SceneObject ScreenOf(ShownGraphic item)
    {
        var node = item.Graphic.Object;
        if (node.FindInParents<UIScreenBase>() is { } screen)
            return screen.Object;
        while (node.Parent is not null)
            node = node.Parent;
        return node;
    }

    /// <summary>One inside the other, as a label on its button is: they are drawn together on purpose.</summary>
    private static bool Related(ShownGraphic a, ShownGraphic b) =>
        a.Graphic.Object.IsWithin(b.Graphic.Object) || b.Graphic.Object.IsWithin(a.Graphic.Object);

    /// <summary>Whether two marks share more than a sliver.</summary>
    private static bool Meets(Rect a, Rect b)
    {
        var shared = a.Intersect(b);
        return shared.Width > 2f * Slack && shared.Height > 2f * Slack;
    }

    private static bool Inside(Rect inner, Rect outer, float slack) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack && inner.Right <= outer.Right + slack && inner.Top <= outer.Top + slack;

    /// <summary>Screen pixels to a unit of the 1080 × 1920 canvas, so that the slack is the same at every window size.</summary>
    private static float CanvasScale() => Display.Height / 1920f;

    private static string Quote(ShownGraphic item) => item.Graphic is Label label
        ? $"\"{label.Text.ReplaceLineEndings(" ")}\" ({item.Graphic.Object})"
        : $"{item.Graphic.Object}";
}
