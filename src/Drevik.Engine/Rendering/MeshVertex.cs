namespace Drevik.Engine.Rendering;

/// <summary>A point of a mesh, as the GPU reads it.</summary>
/// <param name="Tint">How far the material's colour multiplies the vertex's own; 0 keeps a team's colour off skin.</param>
/// <param name="Gloss">Strength of the highlight.</param>
/// <param name="Glow">How far the vertex ignores light and shadow.</param>
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    ByteColor Color,
    float Tint = 1f,
    float Gloss = 0f,
    float Glow = 0f)
{
    /// <summary>A white vertex that faces out of the ground.</summary>
    public static MeshVertex At(Vector3 position) => new(position, Vector3.Back, Vector2.Zero, new ByteColor(255, 255, 255));
}
