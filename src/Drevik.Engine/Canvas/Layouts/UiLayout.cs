/*
 * Re-lays those parts of a canvas whose layout is stale. Setters pass through Change, which stores
 * the value and marks the controllers on the object and the group on its parent. Update then goes
 * through Controllers and, for each that needs layout, climbs to the outermost enclosing layout
 * and works down from there, widths before heights. Measure supplies the sizes, and Rebuild does
 * the same work at once for one object and what lies under it.
 */
namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Runs the layouts whose inputs have changed, once a frame.</summary>
public static class UiLayout
{
    /// <summary>One layout can resize what another works in; this bounds a pair that never agree.</summary>
    private const int MaxRounds = 8;

    static UiLayout() => Runtime.Stopped += Controllers.Clear;

    internal static List<LayoutController> Controllers { get; } = [];

    /// <summary>Lays out the object and all that is under it now, for code that needs sizes before the frame ends.</summary>
    public static void Rebuild(SceneObject node)
    {
        LayOut(OutermostLayout(node));
        RebuildBelow(node);
    }

    internal static void Update()
    {
        foreach (var canvas in UiCanvas.Active)
            canvas.CoverDisplay();

        bool changed = true;
        // Laying out one controller can make another stale, so rounds repeat until one finds
        // nothing to do. Whatever is still stale after the last round waits for the next Update.
        for (int round = 0; changed && round < MaxRounds; round++)
        {
            changed = false;
            for (int i = 0; i < Controllers.Count; i++)
            {
                if (!Controllers[i].NeedsLayout)
                    continue;

                LayOut(OutermostLayout(Controllers[i].Object));
                changed = true;
            }
        }
    }

    /// <summary>Sets a value that layout depends on.</summary>
    internal static void Change<T>(this Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (owner.IsActiveAndEnabled)
            MarkDirty(owner.Object);
    }

    /// <summary>
    /// Groups above the parent need no mark here, because OutermostLayout climbs through them
    /// before anything is laid out.
    /// </summary>
    internal static void MarkDirty(SceneObject node)
    {
        node.Find<LayoutGroup>()?.MarkDirty();
        node.Find<SizeFitter>()?.MarkDirty();
        node.Parent?.Find<LayoutGroup>()?.MarkDirty();
    }

    /// <summary>What the object asks for along the axis; null when it asks only to keep the size it has.</summary>
    internal static SizeHint? Measure(SceneObject node, LayoutAxis axis, bool byContent, float flexible = 0f)
    {
        var fitter = InUse<SizeFitter>(node);
        var fit = fitter?.ModeAlong(axis) ?? FitMode.Unconstrained;
        var content = byContent || fit != FitMode.Unconstrained ? ContentOf(node)?.Measure(axis) : null;
        var asked = InUse<LayoutElement>(node)?.Along(axis) ?? default;
        flexible = asked.Flexible ?? flexible;
        if (content is null && flexible <= 0f && asked is { Min: null, Preferred: null })
            return null;

        // A wish without flexible weight is also the minimum: Preferred 100 alone gives 100 and
        // 100, but with weight 1 the minimum falls back to the content's, or to 0.
        float min = asked.Min ?? (asked.Preferred is { } wish && flexible <= 0f ? wish : content?.Min ?? 0f);
        float preferred = MathF.Max(min, asked.Preferred ?? content?.Preferred ?? 0f);
        return fit switch
        {
            FitMode.Minimum => SizeHint.Exactly(fitter!.Capped(axis, min)),
            FitMode.Preferred => SizeHint.Exactly(fitter!.Capped(axis, preferred)),
            _ => new SizeHint(min, preferred, flexible),
        };
    }

    private static ILayoutContent? ContentOf(SceneObject node) => (ILayoutContent?)InUse<LayoutGroup>(node) ?? InUse<Label>(node);

    private static T? InUse<T>(SceneObject node)
        where T : Component => node.Find<T>() is { Enabled: true } component ? component : null;

    private static SceneObject OutermostLayout(SceneObject node) =>
        node is { ActiveSelf: true, Parent: { } parent } && InUse<LayoutGroup>(parent) != null ? OutermostLayout(parent) : node;

    private static void RebuildBelow(SceneObject node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (!node.Children[i].ActiveSelf)
                continue;

            // LayOut has already reached the children of a group, but it stops at an object
            // without one, so below that each active child needs a start of its own.
            if (InUse<LayoutGroup>(node) is null)
                LayOut(node.Children[i]);
            RebuildBelow(node.Children[i]);
        }
    }

    private static void LayOut(SceneObject root)
    {
        // The whole tree gets its widths before any height is worked out, so heights can depend on
        // them.
        LayOut(root, LayoutAxis.Horizontal);
        LayOut(root, LayoutAxis.Vertical);
    }

    private static void LayOut(SceneObject node, LayoutAxis axis)
    {
        var (fitter, group) = (InUse<SizeFitter>(node), InUse<LayoutGroup>(node));
        // Fitting comes first, since the group then arranges its children within the size just
        // set.
        fitter?.Fit(axis);
        group?.Arrange(axis);
        for (int i = 0; group != null && i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                LayOut(node.Children[i], axis);
        }

        if (axis == LayoutAxis.Vertical)
        {
            fitter?.Remember();
            group?.Remember();
        }
    }
}
