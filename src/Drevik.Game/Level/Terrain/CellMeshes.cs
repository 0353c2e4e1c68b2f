namespace Drevik.Game.Level.Terrain;

/// <summary>
/// The top and the wall of a whole grid cell, made once for the cell at the grid's corner and shared by every cell not yet
/// dug, each drawn at its own place: the grass the camera sees is then two draw calls however many cells it takes in.
/// </summary>
internal sealed class CellMeshes
{
    private static readonly Dictionary<Key, CellMeshes> Made = [];

    private CellMeshes(Mesh top, Mesh wall) => (Top, Wall) = (top, wall);

    public Mesh Top { get; }

    public Mesh Wall { get; }

    /// <summary>The pair for a piece's look, copied from the piece's own meshes moved back by its cell the first time.</summary>
    public static CellMeshes For(Poly piece, Vector3 cell, Mesh top, Mesh wall)
    {
        var key = new Key(piece.offsetx, piece.offsety, piece.size, piece.lipColor, piece.lipDepth, Poly.depth);
        if (!Made.TryGetValue(key, out var meshes))
        {
            meshes = new CellMeshes(Moved(top, -cell, "Cell top"), Moved(wall, -cell, "Cell wall"));
            Made[key] = meshes;
        }

        return meshes;
    }

    private static Mesh Moved(Mesh mesh, Vector3 by, string name)
    {
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Position = vertex.Position + by };
        return new Mesh(vertices, mesh.Indices) { Name = name };
    }

    /// <summary>Everything besides its place that a whole cell's meshes are made of.</summary>
    private readonly record struct Key(float OffsetX, float OffsetY, float Size, Color Lip, float LipDepth, float Depth);
}
