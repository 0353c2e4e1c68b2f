using System.Runtime.InteropServices;

namespace Drevik.Engine.Canvas;

/// <summary>Lists what the canvases show from back to front. Drawing and hit testing share it, so they cannot disagree.</summary>
internal static class CanvasWalk
{
    private static readonly List<CanvasItem> Items = [];
    private static bool _inOrder;

    static CanvasWalk()
    {
        Runtime.Stopped += Items.Clear;

        // A screen that opens may bring the first list long enough to be sorted in parts.
        Precompile.Sorting<CanvasItem>();
    }

    /// <summary>The graphics, particles and pointer handlers in play. The list holds until the next call.</summary>
    public static ReadOnlySpan<CanvasItem> Collect()
    {
        Items.Clear();
        _inOrder = true;
        foreach (var canvas in UiCanvas.Active)
        {
            if (canvas.IsRoot)
                Visit(canvas.Object, new CanvasItem(canvas, canvas.ScaleFactor) { SortingOrder = canvas.SortingOrder });
        }

        var items = CollectionsMarshal.AsSpan(Items);
        if (!_inOrder)
            items.Sort();
        return items;
    }

    private static void Visit(SceneObject node, CanvasItem state)
    {
        foreach (var component in node.ComponentList)
        {
            if (component.Enabled)
                Inherit(component, ref state);
            else if (component is UiCanvas)
                return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is (Graphic or IPointerHandler or ParticleEmitter) and { Enabled: true })
            {
                _inOrder &= Items.Count == 0 || Items[^1].SortingOrder <= state.SortingOrder;
                Items.Add(state with { Component = component, Sequence = Items.Count });
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
                Visit(child, state);
        }
    }

    private static void Inherit(Component component, ref CanvasItem state)
    {
        switch (component)
        {
            case UiCanvas canvas:
                state.Hittable &= canvas.ReceivesInput;
                if (canvas.OverrideSorting)
                    (state.SortingOrder, state.Clip) = (canvas.SortingOrder, null);
                break;
            case CanvasGroup group:
                state.Alpha *= Scalar.Clamp01(group.Alpha);
                state.Hittable &= group.BlocksHits;
                state.Grey |= group.Greyed;
                break;
            case RectMask:
                var area = component.Rect.WorldRect;
                state.Clip = state.Clip?.Intersect(area) ?? area;
                break;
        }
    }
}
