using System.Runtime.InteropServices;

namespace Drevik.Engine.Canvas;

/// <summary>The quads of one graphic on their way to the screen.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<Texture> _textures = [];

    /// <summary>Four to a quad.</summary>
    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>One mesh serves all drawing: each graphic is built, flushed and forgotten in turn.</summary>
    internal static UiMesh Scratch { get; } = new();

    /// <summary>Shows the whole region in the area.</summary>
    public void Add(Rect area, in AtlasRegion region, Color color) => Add(area, region, new Rect(0f, 0f, 1f, 1f), color);

    /// <summary>Shows a part of the region, given in fractions from its bottom left, in the area.</summary>
    public void Add(Rect area, in AtlasRegion region, Rect part, Color color)
    {
        var (min, max) = (region.UvAt(part.Min), region.UvAt(part.Max));
        Add(
            region.Texture,
            new UiVertex(area.Min, min, color),
            new UiVertex(new Vector2(area.X, area.Top), new Vector2(min.X, max.Y), color),
            new UiVertex(area.Max, max, color),
            new UiVertex(new Vector2(area.Right, area.Y), new Vector2(max.X, min.Y), color));
    }

    /// <summary>Four corners in order around the quad; a triangle repeats its last.</summary>
    public void Add(Texture texture, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        _textures.Add(texture);
        ReadOnlySpan<UiVertex> corners = [a, b, c, d];
        _vertices.AddRange(corners);
    }

    /// <summary>Moves the quads into the batch, placed by the matrix, and leaves the mesh empty.</summary>
    internal void Flush(QuadBatch batch, QuadStyle style, in Matrix4x4 matrix, float alpha = 1f)
    {
        Texture? current = null;
        for (int quad = 0; quad < _textures.Count; quad++)
        {
            if (_textures[quad] != current)
                batch.Style = style with { Texture = current = _textures[quad] };

            var corners = Vertices.Slice(4 * quad, 4);
            batch.AddQuad(
                Place(corners[0], matrix, alpha),
                Place(corners[1], matrix, alpha),
                Place(corners[2], matrix, alpha),
                Place(corners[3], matrix, alpha));
        }

        Clear();
    }

    /// <summary>Forgets the quads without drawing them.</summary>
    internal void Clear()
    {
        _textures.Clear();
        _vertices.Clear();
    }

    private static QuadVertex Place(in UiVertex vertex, in Matrix4x4 matrix, float alpha) =>
        new(Vector3.Transform(vertex.Position.WithZ(), matrix), vertex.Uv, vertex.Color.WithAlpha(vertex.Color.A * alpha));
}
