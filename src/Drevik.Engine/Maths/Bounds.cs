namespace Drevik.Engine.Maths;

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z).AsVector3());
}
