using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>Triangles whose front faces run clockwise. It may be rewritten at any time, reusing its memory.</summary>
public sealed class Mesh : Asset
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.AddRange(vertices);
        Finish(indices);
    }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int TriangleCount => _indices.Count / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the shape with white vertices. Normals that are left out are worked out from the triangles.</summary>
    public void Set(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<int> indices,
        ReadOnlySpan<Vector3> normals = default,
        ReadOnlySpan<Vector2> uvs = default)
    {
        _vertices.Clear();
        for (int i = 0; i < positions.Length; i++)
        {
            _vertices.Add(MeshVertex.At(positions[i]) with
            {
                Normal = normals.IsEmpty ? default : normals[i],
                Uv = uvs.IsEmpty ? default : uvs[i],
            });
        }

        Finish(indices);
        if (normals.IsEmpty)
            RecalculateNormals();
    }

    public void Set(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        Finish(indices);
    }

    public void Clear() => Set(ReadOnlySpan<MeshVertex>.Empty, []);

    /// <summary>Points each vertex's normal along the area-weighted mean of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (ref var vertex in vertices)
            vertex = vertex with { Normal = Vector3.Zero };

        for (int i = 0; i < _indices.Count; i += 3)
        {
            var corners = Indices.Slice(i, 3);
            var origin = vertices[corners[0]].Position;
            var face = Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin);
            foreach (int corner in corners)
                vertices[corner] = vertices[corner] with { Normal = vertices[corner].Normal + face };
        }

        foreach (ref var vertex in vertices)
            vertex = vertex with { Normal = vertex.Normal == Vector3.Zero ? Vector3.Back : Vector3.Normalize(vertex.Normal) };

        Version++;
    }

    private void Finish(ReadOnlySpan<int> indices)
    {
        _indices.Clear();
        Version++;

        // An index past the end would make the graphics driver read stray memory.
        foreach (int index in indices)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_vertices.Count, nameof(indices));
        ArgumentOutOfRangeException.ThrowIfNotEqual(indices.Length % 3, 0, nameof(indices));
        _indices.AddRange(indices);

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = _vertices.Count == 0 ? default : Bounds.Between(min, max);
    }
}
