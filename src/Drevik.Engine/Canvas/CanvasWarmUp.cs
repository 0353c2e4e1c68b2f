using System.Diagnostics;
using Drevik.Engine.Canvas.Layouts;

namespace Drevik.Engine.Canvas;

/// <summary>
/// Paints the pictures and letters of a UI that is not shown yet, so that its first drawing finds them made instead of
/// painting them all in one frame. It is laid out first, as showing it would, since a letter or a picture is painted for the
/// size it is shown at; what changes size after that is painted again when drawn. The work can be spread over frames: a large
/// picture alone costs several milliseconds.
/// </summary>
public sealed class CanvasWarmUp
{
    private readonly UiCanvas? _canvas;
    private readonly List<Graphic> _left;

    /// <summary>Takes the object, and those of its children that are switched on, whether the object is active or not.</summary>
    public CanvasWarmUp(SceneObject root)
    {
        _canvas = root.FindInParents<UiCanvas>();
        if (_canvas is not null)
            UiLayout.Rebuild(root);
        _left = _canvas is null ? [] : root.FindAllInChildren<Graphic>();
        _left.Reverse();
    }

    /// <summary>Paints one graphic after another until none is left or the time is spent; at least one a call.</summary>
    /// <returns>Whether every graphic is painted.</returns>
    public bool Paint(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (_left.Count > 0)
        {
            var graphic = _left[^1];
            _left.RemoveAt(_left.Count - 1);
            PaintOne(graphic);
            if (Stopwatch.GetElapsedTime(start) >= budget)
                break;
        }

        return _left.Count == 0;
    }

    private void PaintOne(Graphic graphic)
    {
        float scale = CanvasPainter.ScaleOf(graphic.Transform.LocalToWorld);
        if (!graphic.Enabled || scale <= 0f || _canvas is null)
            return;

        var mesh = UiMesh.Scratch;
        graphic.Build(mesh, DrawScale.Settled(_canvas.ScaleFactor, scale));
        mesh.Clear();
    }
}
