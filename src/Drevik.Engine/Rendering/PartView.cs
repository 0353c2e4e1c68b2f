namespace Drevik.Engine.Rendering;

/// <summary>What a frame reads of a mesh renderer to draw it, kept by its group so that a figure's parts lie side by side.</summary>
internal struct PartView(MeshRenderer renderer, Mesh? mesh, Material material, Color? color, Color? emission, bool castsShadow)
{
    public readonly MeshRenderer Renderer = renderer;
    public readonly Transform Transform = renderer.Transform;
    public readonly Mesh? Mesh = mesh;
    public readonly Vector3 Offset = renderer.MeshOffset;
    public readonly Material Material = material;
    public readonly Color? Color = color;
    public readonly Color? Emission = emission;
    public readonly bool CastsShadow = castsShadow;

    /// <summary>The batch that took its copy last; the next frame's copy most likely joins it again.</summary>
    public MeshBatch? LastBatch;
}
