namespace Drevik.Engine.Canvas.Controls;

/// <summary>Finds what the pointer is over, and turns its touches into the events of the UI.</summary>
public static partial class UiPointer
{
    private static readonly List<UiHit> Hits = [];

    public static bool IsOverUi => HitAt(Pointer.Position) != null;

    /// <summary>The topmost object that stops the pointer at the pixel.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        HitsAt(point, Hits);
        var top = Hits.Count > 0 ? Hits[0].Object : null;
        Hits.Clear();
        return top;
    }

    /// <summary>Fills the list with every object under the pixel, topmost first.</summary>
    public static void HitsAt(Vector2 point, List<UiHit> hits)
    {
        hits.Clear();
        if (!Display.Area.Contains(point))
            return;

        var items = CanvasWalk.Collect();
        for (int depth = items.Length - 1; depth >= 0; depth--)
        {
            ref readonly var item = ref items[depth];
            if (item is { Hittable: true, Component: IPointerHandler or Graphic { HitTarget: true } }
                && (hits.Count == 0 || hits[^1].Object != item.Component.Object)
                && item.Clip?.Contains(point) != false
                && item.Component.Rect.ContainsScreenPoint(point))
            {
                hits.Add(new UiHit(item.Component.Object, depth));
            }
        }
    }

    /// <summary>The object whose handlers a click at the pixel would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) => HandlerSet<IClickHandler>.Nearest(HitAt(point));
}
