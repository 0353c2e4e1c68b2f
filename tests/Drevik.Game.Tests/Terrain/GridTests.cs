/*
 * Checks the grass grid from fresh to dug: the layout of its cells, the area a round cut removes,
 * and the draw calls it costs. Each test builds the grid first and then reads the pieces, whose
 * areas, corners and meshes change once the clipper cuts them.
 */
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

public sealed class GridTests : TerrainTest
{
    [Fact]
    public void AFreshGridIsUnitSquaresWithBushesOnlyAlongTheBottomRow()
    {
        Sand.BuildSand();

        var pieces = Pieces;
        // Six columns by 62 rows make 372 cells, and seven bushes on each of the six bottom cells
        // make the 42 below.
        Assert.Equal(372, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(1f, piece.area, 1e-4f));
        Assert.All(pieces, piece => Assert.Equal(1f, TriangleArea(piece), 1e-4f));
        Assert.All(pieces, piece => Assert.Equal(10f, piece.size));
        Assert.All(pieces, piece => Assert.Equal(piece.py == 0 ? 7 : 0, piece._bushes.Count));
        Assert.Equal(42, BushPool.OutCount);
        var corner = Sand.polyGrid[5, 61];
        Assert.Equal((5, 61), (corner.px, corner.py));
        // Cell (px, py) starts at (px - 3, py - 2), so cell (5, 61) ends at (3, 60).
        Assert.Equal(new Vector2(3f, 60f), corner.Corners[2]);
    }

    [Fact]
    public void ATapCutsARoundHoleFromEveryPieceItTouches()
    {
        Sand.BuildSand();
        RunFrames();

        float dug = Clipper.CutRoundedLine(0f, 3f, 0f, 3f, 0.6f);

        Assert.Equal(MathF.PI * 0.36f, dug, 0.05f);
        // The tap is centred where these four cells meet and its radius is under one, so the whole
        // loss falls on them.
        Assert.Equal(4f - dug, Pieces.Where(piece => piece.py is 4 or 5 && piece.px is 2 or 3).Sum(piece => piece.area), 1e-3f);
        // A quarter disc replaces one corner of the square: three corners stay, two arc ends are
        // added, and one to three points lie between them.
        Assert.InRange(Sand.polyGrid[2, 4].Corners.Count, 6, 8);
    }

    [Fact]
    public void WholeCellsShareTheirMeshesSoTheGrassCostsTwoCallsUntilItIsDug()
    {
        Sand.BuildSand();
        RunFrames();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0f, 3f, -10f);
        var list = new DrawList();

        list.Fill();
        Assert.Equal(2, GrassCalls(list));
        Assert.Single(Pieces.Select(piece => piece.mesh).Distinct());
        Assert.Single(Pieces.Select(piece => piece.bevelMesh).Distinct());
        var bounds = Sand.polyGrid[5, 61].Object.Get<MeshRenderer>().Bounds;
        Assert.Equal(new Vector2(2.5f, 59.5f), bounds.Center.XY);

        Clipper.CutRoundedLine(0f, 3f, 0f, 3f, 0.6f);
        list.Fill();

        var cut = Pieces.Where(piece => piece.py is 4 or 5 && piece.px is 2 or 3).ToList();
        Assert.Equal(4, cut.Select(piece => piece.mesh).Distinct().Count());
        // Untouched cells still share two calls, while each cut cell adds its own top and wall: 2
        // + 2 * 4 = 10.
        Assert.Equal(2 + 2 * cut.Count, GrassCalls(list));
    }

    /// <summary>The draw calls of the grass's tops and walls.</summary>
    private int GrassCalls(DrawList list)
    {
        var meshes = Pieces.SelectMany(piece => new[] { piece.mesh, piece.bevelMesh }).ToHashSet();
        return list.Views[0].Opaque.Batches.ToArray().Count(batch => meshes.Contains(batch.Mesh));
    }
}
