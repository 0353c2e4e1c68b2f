using System.Runtime.CompilerServices;

namespace Drevik.Engine.Rendering;

/// <summary>The space that a projection sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    /// <param name="worldToClip">With depth running from -1 to 1.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        ReadOnlySpan<Vector4> planes =
            [rows.W + rows.Y, rows.W - rows.Y, rows.W + rows.X, rows.W - rows.X, rows.W + rows.Z, rows.W - rows.Z];
        planes.CopyTo(_planes);
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1f), extents = new(bounds.Extents, 0f);
        foreach (var plane in _planes)
        {
            if (Vector4.Sum(plane * center + Vector4.Abs(plane) * extents) < 0f)
                return false;
        }

        return true;
    }

    /// <summary>True when the whole box lies inside every plane.</summary>
    public bool Contains(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1f), extents = new(bounds.Extents, 0f);
        foreach (var plane in _planes)
        {
            if (Vector4.Sum(plane * center - Vector4.Abs(plane) * extents) < 0f)
                return false;
        }

        return true;
    }
}
