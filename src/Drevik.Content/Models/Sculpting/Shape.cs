namespace Drevik.Content.Models.Sculpting;

/// <summary>
/// Painted triangles, modelled the way one thinks of a toy: x right, y up, z the way it faces. A shape never changes; every
/// step gives a new one. <see cref="Build"/> stands it on the world's ground.
/// </summary>
public sealed partial class Shape
{
    internal Shape(IEnumerable<MeshVertex> corners) => Corners = [.. corners];

    public int TriangleCount => Corners.Length / 3;

    /// <summary>Three to a triangle.</summary>
    internal MeshVertex[] Corners { get; }

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    /// <summary>Where a point of a model lies in the object that shows it; for placing pieces, pivots and effects.</summary>
    public static Vector3 Point(float x, float y, float z) => new(x, z, -y);

    /// <summary>A mesh that stands on the XY plane, rises towards -z and faces up the track. Build once and share it.</summary>
    public Mesh Build() => Reworked(corner => corner with { Position = Stood(corner.Position), Normal = Stood(corner.Normal) })
        .BuildUpright();

    /// <summary>A mesh that keeps y up, for objects that are themselves turned -90 degrees about x.</summary>
    public Mesh BuildUpright()
    {
        OrderedDictionary<MeshVertex, int> places = [];
        int[] indices = [.. Corners.Select(corner => places.TryAdd(corner, places.Count) ? places.Count - 1 : places[corner])];
        return new Mesh([.. places.Keys], indices);
    }

    private static Vector3 Stood(Vector3 vector) => Point(vector.X, vector.Y, vector.Z);

    private Shape Reworked(Func<MeshVertex, MeshVertex> change) => new(Corners.Select(change));

    private Shape ReworkedByFace(Func<MeshVertex[], IEnumerable<MeshVertex>> change) => new(Corners.Chunk(3).SelectMany(change));
}
