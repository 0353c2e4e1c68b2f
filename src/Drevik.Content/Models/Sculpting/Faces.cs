namespace Drevik.Content.Models.Sculpting;

/// <summary>Collects the triangles of a new shape, winding each so that it faces the way of its normals.</summary>
internal sealed class Faces(Coat coat)
{
    private readonly List<MeshVertex> _corners = [];

    public static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a) is var cross && cross.LengthSquared() > 1e-16f ? Vector3.Normalize(cross) : Vector3.Zero;

    /// <summary>Adds a convex polygon. Triangles without area, as at the pole of a ball, are dropped.</summary>
    public void Add(params ReadOnlySpan<(Vector3 Position, Vector3 Normal)> polygon)
    {
        for (int i = 2; i < polygon.Length; i++)
        {
            var (a, b, c) = (polygon[0], polygon[i - 1], polygon[i]);
            var normal = NormalOf(a.Position, b.Position, c.Position);
            if (normal == Vector3.Zero)
                continue;

            if (Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0f)
                (b, c) = (c, b);
            _corners.AddRange(Vertex(a), Vertex(b), Vertex(c));
        }
    }

    public Shape ToShape() => new(_corners);

    private MeshVertex Vertex((Vector3 Position, Vector3 Normal) corner) =>
        coat.On(MeshVertex.At(corner.Position) with { Normal = corner.Normal });
}
