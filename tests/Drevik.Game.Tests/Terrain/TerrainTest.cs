using Clipper2Lib;
using Drevik.Content.Registration;
using Drevik.Content.Terrain;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

/// <summary>A fresh engine with the grass, its origin and the digging in place, and no level around them.</summary>
public abstract class TerrainTest : EngineTest
{
    protected TerrainTest()
    {
        new TerrainPack().Register(new ContentRegistry());
        Origin = TerrainObjects.Origin().Instantiate().Get<ClippableTerrain>();
        Sand = TerrainObjects.Grid().Instantiate().Get<DiggableSand>();
        Clipper = new SceneObject("Digging").With(new RuntimeCircleClipper()).Instantiate().Get<RuntimeCircleClipper>();
    }

    protected ClippableTerrain Origin { get; }

    protected DiggableSand Sand { get; }

    protected RuntimeCircleClipper Clipper { get; }

    /// <summary>Every piece in play.</summary>
    protected List<Poly> Pieces => Sand.Object.FindAllInChildren<Poly>();

    protected static List<Point64> Square(long x, long y, long side) =>
        [new(x, y), new(x + side, y), new(x + side, y + side), new(x, y + side)];

    /// <summary>The area that the piece's triangles cover, in square world units.</summary>
    protected static float TriangleArea(Poly piece)
    {
        var vertices = piece.mesh!.Vertices;
        var indices = piece.mesh.Indices;
        float sum = 0f;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position.XY, vertices[indices[i + 1]].Position.XY, vertices[indices[i + 2]].Position.XY);
            sum += ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2f;
        }

        return -sum;
    }
}
