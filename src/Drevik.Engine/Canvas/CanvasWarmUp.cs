using System.Diagnostics;
using Drevik.Engine.Canvas.Layouts;

namespace Drevik.Engine.Canvas;

/// <summary>
/// Paints the pictures and letters of a UI that is not shown yet, so that its first drawing finds them made instead of
/// painting them all in one frame. Its words are filled in (<see cref="IFillsAhead"/>) and it is laid out first, as showing
/// it would, since a letter or a picture is painted for the size it is shown at; what changes size after that is painted
/// again when drawn. The work can be spread over frames: a large picture alone costs several milliseconds.
/// </summary>
/// <remarks>
/// What showing the UI would show comes first; then its hidden parts, which a tap or a change of state switches on later (a
/// chosen tab's raised face, a tick). What is shown already was painted as it was drawn, and is left alone.
/// </remarks>
public sealed class CanvasWarmUp
{
    /// <summary>A UI that pops in is drawn at each smaller doubling on its way to its own size, down to this many.</summary>
    private const int SmallerSizes = 2;

    private readonly UiCanvas? _canvas;
    private readonly SceneObject _root;
    private readonly List<IFillsAhead> _fillers;
    private bool _laidOut;

    // Each graphic is painted at its own size first, then at the smaller ones, a size a turn, so that a call's time can run
    // out between two paintings of a large picture.
    private readonly List<(Graphic Graphic, int Halvings)> _left = [];

    /// <summary>Takes the object and all its children, whether the object is active or not.</summary>
    public CanvasWarmUp(SceneObject root)
    {
        (_root, _canvas) = (root, root.FindInParents<UiCanvas>());
        _fillers = [];
        if (_canvas is null)
            return;

        var (shows, hidden) = NotShown(root.FindAllInChildren<IFillsAhead>(includeInactive: true));
        _fillers = [.. shows, .. hidden];
        _fillers.Reverse();
    }

    /// <summary>
    /// Fills in the words, one object after another, then lays the UI out, then paints one graphic after another, until all is
    /// done or the time is spent; at least one step a call.
    /// </summary>
    /// <returns>Whether every graphic is painted.</returns>
    public bool Paint(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (Step() && Stopwatch.GetElapsedTime(start) < budget)
        {
        }

        return _laidOut && _left.Count == 0 && _fillers.Count == 0;
    }

    /// <returns>Whether a step is left.</returns>
    private bool Step()
    {
        if (_fillers.Count > 0)
        {
            var filler = _fillers[^1];
            _fillers.RemoveAt(_fillers.Count - 1);

            // Switched on since, it has filled itself in.
            if (filler is Component { Object.IsActive: true })
                return true;
            filler.FillAhead();

            // Shaping the words is most of what laying them out costs; done here, it is spread over the steps.
            if (filler is Component component)
                UiLayout.Measure(component.Object, LayoutAxis.Horizontal, byContent: true);
            return true;
        }

        if (!_laidOut)
        {
            _laidOut = true;
            if (_canvas is null)
                return false;

            UiLayout.Rebuild(_root);
            // Taken from the end: what shows with the root at every size, then the hidden parts.
            var (shows, hidden) = NotShown(_root.FindAllInChildren<Graphic>(includeInactive: true));
            foreach (var graphics in (List<Graphic>[])[hidden, shows])
            {
                for (int smaller = SmallerSizes; smaller >= 0; smaller--)
                {
                    for (int i = graphics.Count - 1; i >= 0; i--)
                        _left.Add((graphics[i], smaller));
                }
            }

            return true;
        }

        if (_left.Count == 0)
            return false;

        var (graphic, halvings) = _left[^1];
        _left.RemoveAt(_left.Count - 1);
        PaintOne(graphic, halvings);
        return _left.Count > 0;
    }

    /// <summary>What does not show now, in the order found: what switching the root on would show, and the hidden parts.</summary>
    private (List<T> Shows, List<T> Hidden) NotShown<T>(List<T> found)
        where T : class
    {
        List<T> shows = [], hidden = [];
        foreach (var item in found)
        {
            if (item is not Component { Object: var holder })
                shows.Add(item);
            else if (!holder.IsActive)
                (ShowsWithRoot(holder) ? shows : hidden).Add(item);
        }

        return (shows, hidden);
    }

    private bool ShowsWithRoot(SceneObject item)
    {
        for (var at = item; at is not null && at != _root; at = at.Parent)
        {
            if (!at.ActiveSelf)
                return false;
        }

        return true;
    }

    private void PaintOne(Graphic graphic, int halvings)
    {
        float scale = CanvasPainter.ScaleOf(graphic.Transform.LocalToWorld);
        if (!graphic.Enabled || scale <= 0f || _canvas is null)
            return;

        // The smallest size that drawing settles on stands for any smaller one, so it is painted only once.
        var size = DrawScale.Settled(_canvas.ScaleFactor, scale / MathF.Pow(2f, halvings));
        if (halvings > 0 && size == DrawScale.Settled(_canvas.ScaleFactor, scale / MathF.Pow(2f, halvings - 1)))
            return;

        var mesh = UiMesh.Scratch;
        graphic.Build(mesh, size);
        mesh.Clear();
    }
}
