namespace Drevik.Engine.Canvas;

/// <summary>
/// Paints the pictures and letters of a UI that is not shown yet, at the sizes that its rectangles hold now, so that its first
/// drawing finds them made instead of painting them all in one frame. What layout later resizes is painted again when drawn.
/// </summary>
public static class CanvasWarmUp
{
    /// <summary>Paints what the object and those of its children that are switched on would show, whether it is active or not.</summary>
    public static void Paint(SceneObject root)
    {
        if (root.FindInParents<UiCanvas>() is not { } canvas)
            return;

        foreach (var graphic in root.FindAllInChildren<Graphic>())
        {
            if (!graphic.Enabled)
                continue;

            float scale = CanvasPainter.ScaleOf(graphic.Transform.LocalToWorld);
            if (scale <= 0f)
                continue;

            var mesh = UiMesh.Scratch;
            graphic.Build(mesh, DrawScale.Settled(canvas.ScaleFactor, scale));
            mesh.Clear();
        }
    }
}
