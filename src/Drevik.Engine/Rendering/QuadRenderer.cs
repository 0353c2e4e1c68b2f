namespace Drevik.Engine.Rendering;

/// <summary>A flat, unlit thing in the world, such as a sprite or a label.</summary>
public abstract class QuadRenderer : Renderer
{
    internal override void Submit(CameraView view) => view.DeferIfSeen(this, Bounds);

    internal override void DrawBlended(CameraView view)
    {
        view.Quads.Style = default;
        Draw(view.Quads, view.Camera);
    }

    /// <summary>Adds its triangles, in world space.</summary>
    protected internal abstract void Draw(QuadBatch batch, Camera camera);
}
