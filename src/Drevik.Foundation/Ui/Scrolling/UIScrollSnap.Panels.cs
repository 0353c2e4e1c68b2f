/*
 * Takes the content's children as the pager's panels, lines them up and centres one. Initialize
 * copies the children into Panels and PanelsRT, and gliding, wrapping and swipes work from the
 * latter. Add and Remove change the children alone, so both lists are out of date until Initialize
 * runs again.
 */
namespace Drevik.Foundation.Ui.Scrolling;

public sealed partial class UIScrollSnap
{
    private const string LogTag = "ScrollSnap";

    /// <summary>The panels as <see cref="Initialize"/> found them.</summary>
    public IReadOnlyList<SceneObject> Panels { get; private set; } = [];

    public IReadOnlyList<RectTransform> PanelsRT { get; private set; } = [];

    public int NumberOfPanels => Content.Object.Children.Count;

    /// <summary>Lines the content's children up as panels. Call it before use, and again after adding or removing any.</summary>
    public void Initialize(int startingIndex)
    {
        Panels = [.. Content.Object.Children];
        PanelsRT = [.. Panels.Select(panel => panel.Rect)];
        if (Panels.Count == 0)
            return;

        LineUp();
        // The index must lie within PanelsRT, which Centring reads without a check of its own.
        TargetPanel = NearestPanel = CurrentPanel = startingIndex;
        // Both positions start equal, so the first frame measures no velocity from this jump.
        _previousContentAnchoredPosition = Content.AnchoredPosition = Centring(startingIndex);

        if (infinitelyScroll)
        {
            View.Movement = ScrollMovement.Unrestricted;
            // OnFrame wraps only while the content moves, so the first wrap is done here: with
            // five panels 400 wide and panel 0 centred, panels 3 and 4, at 1200 and 1600, exceed
            // half of 2000 and go round.
            Wrap();
        }

        Bind(previousButton, GoToPreviousPanel);
        Bind(nextButton, GoToNextPanel);
    }

    /// <summary>The new panel; null when the index is out of range.</summary>
    public SceneObject? Add(SceneObject template, int index)
    {
        if (NumberOfPanels > 0 && !CheckIndex(index, NumberOfPanels))
            return null;

        var panel = template.Instantiate(Content.Object);
        panel.SiblingIndex = index;
        return panel;
    }

    public SceneObject? AddToFront(SceneObject template) => Add(template, 0);

    public SceneObject? AddToBack(SceneObject template) => Add(template, NumberOfPanels);

    public void Remove(int index)
    {
        if (NumberOfPanels == 0)
            GameLog.LogError(LogTag, "There are no panels to remove.", this);
        else if (CheckIndex(index, NumberOfPanels - 1))
            Content.Object.Children[index].DestroyNow();
    }

    public void RemoveFromFront() => Remove(0);

    public void RemoveFromBack() => Remove(NumberOfPanels - 1);

    private static void Bind(Button? button, Action handler)
    {
        // Without clearing, a repeated Initialize would bind the handler twice. Listeners added
        // elsewhere are dropped too.
        button?.ClearListeners();
        button?.Clicked += handler;
    }

    private void LineUp()
    {
        // Horizontally this is (0, 0.5), the middle of the left edge; three panels of 400 by 250
        // then give a content of 1200 by 250 with panel centres at 200, 600 and 1000.
        var start = (Vector2.One - Along) / 2f;
        var pitch = contentItemSize * Along;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = start;
        Content.Size = contentItemSize + pitch * (PanelsRT.Count - 1);

        foreach (var (i, panel) in PanelsRT.Index())
        {
            panel.AnchorMin = panel.AnchorMax = start;
            panel.Pivot = new Vector2(0.5f);
            panel.Size = contentItemSize;
            panel.AnchoredPosition = pitch * (i + 0.5f);
        }
    }

    private bool CheckIndex(int index, int max)
    {
        if (index >= 0 && index <= max)
            return true;

        GameLog.LogError(LogTag, $"Index must be an integer from 0 to {max}.", this);
        return false;
    }
}
