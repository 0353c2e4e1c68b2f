namespace Drevik.Game.Core.Home.Tutorial;

/// <summary>
/// Points at parts of other screens: lifts them onto its own layer above a dimmed background, while a placeholder holds their
/// place in the layout they came from, and puts them back when it closes.
/// </summary>
public sealed class TutorialOverlayScreen : UIScreen<TutorialOverlayScreen.ScreenProperties>
{
    /// <summary>The overlay's own canvas, whose sorting order lifted canvases are raised by.</summary>
    internal UiCanvas thisCanvas = null!;

    internal readonly List<Target> targets = [];

    public void ShowOnTop(SceneObject[] shown)
    {
        foreach (var element in shown)
        {
            if (element.Parent == Object)
                continue;
            if (targets.Any(target => target.transform == element))
                return;

            SceneObject? dummy = null;
            if (element.Rect is not null)
            {
                dummy = SceneObject.Ui("dummy");
                if (element.Find<LayoutElement>() is { PreferredWidth: { } width })
                    dummy.Add(new LayoutElement { PreferredWidth = width });
            }

            var record = new Target(element, element.Parent!, element.Transform.LocalPosition, element.SiblingIndex, dummy);
            targets.Add(record);
            ShiftSorting(element, thisCanvas.SortingOrder);
            element.SetParent(Object, keepWorld: true);
            if (dummy is null || element.Rect is not { } rect)
                continue;

            var place = dummy.Rect!;
            (place.AnchorMin, place.AnchorMax, place.Pivot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
            place.Size = rect.Size;
            place.AnchoredPosition = rect.AnchoredPosition;
            dummy.SetParent(record.originParent);
            dummy.SiblingIndex = record.childIndex;
            dummy.Transform.LocalPosition = record.localPos;
        }
    }

    public void HideOnTop(SceneObject target)
    {
        var index = targets.FindIndex(candidate => candidate.transform == target);
        if (index < 0)
            return;

        var record = targets[index];
        record.dummy?.Destroy();
        target.SetParent(record.originParent, keepWorld: true);
        ShiftSorting(target, -thisCanvas.SortingOrder);
        target.SiblingIndex = record.childIndex;
        target.Transform.LocalPosition = record.localPos;
        targets.RemoveAt(index);
    }

    protected override void OnOpening() => ShowOnTop(Properties.Targets);

    protected override void OnClosing()
    {
        foreach (var target in Properties.Targets)
            HideOnTop(target);
    }

    // A lifted part follows its old place, so that it moves with a list that scrolls or a panel that slides.
    protected override void OnFrame()
    {
        foreach (var record in targets)
        {
            record.transform.Transform.Position = record.dummy is { } dummy
                ? dummy.Transform.Position
                : record.originParent.Transform.ToWorld(record.localPos);
        }
    }

    private static void ShiftSorting(SceneObject element, int by)
    {
        foreach (var canvas in element.Tree().Where(part => part == element || part.IsActive).Select(part => part.Find<UiCanvas>()))
            canvas?.SortingOrder += by;
    }

    public sealed class ScreenProperties(SceneObject[] targets) : IScreenProperties
    {
        public SceneObject[] Targets { get; } = targets;
    }

    /// <summary>A part lifted onto the overlay, and where it came from.</summary>
    internal sealed record Target(SceneObject transform, SceneObject originParent, Vector3 localPos, int childIndex, SceneObject? dummy);
}
