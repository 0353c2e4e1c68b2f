namespace Drevik.Engine.Canvas;

/// <summary>Turns the canvases into the overlay's triangles.</summary>
internal static class CanvasPainter
{
    /// <summary>
    /// In canvas units: how far outside its rectangle a graphic may reach and still not be dropped as out of sight.
    /// </summary>
    private const float Overhang = 200f;

    public static void Draw(QuadBatch overlay)
    {
        // Routines that resume at the end of the frame may have changed the UI since it was laid out.
        UiLayout.Update();

        foreach (ref readonly var item in CanvasWalk.Collect())
        {
            if (item.Alpha > 0f && item.Component is Graphic { Alpha: > 0f } graphic)
                Draw(overlay, graphic, item);
            else if (item.Alpha > 0f && item.Component is ParticleEmitter { InCanvas: true } emitter)
                emitter.DrawFlat(overlay, item.Style, item.Alpha);
        }
    }

    /// <summary>How much the matrix swells what it places, along its larger axis in the canvas's plane.</summary>
    internal static float ScaleOf(in Matrix4x4 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static void Draw(QuadBatch overlay, Graphic graphic, in CanvasItem item)
    {
        var matrix = graphic.Transform.LocalToWorld;
        float scale = ScaleOf(matrix);
        if (scale <= 0f || !graphic.Rect.WorldRect.Inflate(Overhang * item.CanvasScale).Overlaps(item.Clip ?? Display.Area))
            return;

        var mesh = UiMesh.Scratch;
        graphic.Build(mesh, DrawScale.Settled(item.CanvasScale, scale));

        foreach (var component in graphic.Object.ComponentList)
        {
            if (component is MeshModifier { Enabled: true } modifier)
                modifier.Modify(mesh.Vertices);
        }

        // The overlay is flat: depth that an element picked up from the world must not clip it away.
        matrix.M13 = matrix.M23 = matrix.M43 = 0f;
        mesh.Flush(overlay, item.Style, matrix, item.Alpha);
    }
}
