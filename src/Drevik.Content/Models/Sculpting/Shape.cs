using System.Runtime.InteropServices;

namespace Drevik.Content.Models.Sculpting;

/// <summary>
/// Painted triangles, modelled the way one thinks of a toy: x right, y up, z the way it faces. A shape never changes; every
/// step gives a new one. <see cref="Build"/> stands it on the world's ground.
/// </summary>
public sealed partial class Shape
{
    internal Shape(IEnumerable<MeshVertex> corners) => Corners = [.. corners];

    /// <summary>Takes the array as it is: nothing else may change it.</summary>
    private Shape(MeshVertex[] corners) => Corners = corners;

    public int TriangleCount => Corners.Length / 3;

    /// <summary>Three to a triangle.</summary>
    internal MeshVertex[] Corners { get; }

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    /// <summary>Where a point of a model lies in the object that shows it; for placing pieces, pivots and effects.</summary>
    public static Vector3 Point(float x, float y, float z) => new(x, z, -y);

    /// <summary>A mesh that stands on the XY plane, rises towards -z and faces up the track. Build once and share it.</summary>
    public Mesh Build() => Welded(corner => corner with { Position = Stood(corner.Position), Normal = Stood(corner.Normal) });

    /// <summary>A mesh that keeps y up, for objects that are themselves turned -90 degrees about x.</summary>
    public Mesh BuildUpright() => Welded(corner => corner);

    /// <summary>Joins the shapes in one, copying each once: the meadow's scatter and the lands' scenery are thousands of pieces.</summary>
    internal static Shape Joined(IEnumerable<Shape> shapes)
    {
        var parts = shapes as IReadOnlyCollection<Shape> ?? [.. shapes];
        var corners = new MeshVertex[parts.Sum(shape => shape.Corners.Length)];
        int at = 0;
        foreach (var shape in parts)
        {
            shape.Corners.CopyTo(corners, at);
            at += shape.Corners.Length;
        }

        return new Shape(corners);
    }

    private static Vector3 Stood(Vector3 vector) => Point(vector.X, vector.Y, vector.Z);

    /// <summary>Each corner that repeats becomes one vertex that its triangles share.</summary>
    private Mesh Welded(Func<MeshVertex, MeshVertex> change)
    {
        var places = new Dictionary<MeshVertex, int>(Corners.Length / 2);
        var vertices = new List<MeshVertex>(Corners.Length / 2);
        var indices = new int[Corners.Length];
        for (int i = 0; i < Corners.Length; i++)
        {
            var corner = change(Corners[i]);
            if (!places.TryGetValue(corner, out int place))
            {
                places.Add(corner, place = vertices.Count);
                vertices.Add(corner);
            }

            indices[i] = place;
        }

        return new Mesh(CollectionsMarshal.AsSpan(vertices), indices);
    }

    private Shape Reworked(Func<MeshVertex, MeshVertex> change)
    {
        var corners = new MeshVertex[Corners.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = change(Corners[i]);
        return new Shape(corners);
    }

    private Shape ReworkedByFace(Func<MeshVertex[], IEnumerable<MeshVertex>> change) => new(Corners.Chunk(3).SelectMany(change));
}
