using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

public sealed class GridTests : TerrainTest
{
    [Fact]
    public void AFreshGridIsUnitSquaresWithBushesOnlyAlongTheBottomRow()
    {
        Sand.BuildSand();

        var pieces = Pieces;
        Assert.Equal(372, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(1f, piece.area, 1e-4f));
        Assert.All(pieces, piece => Assert.Equal(1f, TriangleArea(piece), 1e-4f));
        Assert.All(pieces, piece => Assert.Equal(10f, piece.size));
        Assert.All(pieces, piece => Assert.Equal(piece.py == 0 ? 7 : 0, piece._bushes.Count));
        Assert.Equal(42, BushPool.OutCount);
        var corner = Sand.polyGrid[5, 61];
        Assert.Equal((5, 61), (corner.px, corner.py));
        Assert.Equal(new Vector2(3f, 60f), corner.Corners[2]);
    }

    [Fact]
    public void ATapCutsARoundHoleFromEveryPieceItTouches()
    {
        Sand.BuildSand();
        RunFrames();

        float dug = Clipper.CutRoundedLine(0f, 3f, 0f, 3f, 0.6f);

        Assert.Equal(MathF.PI * 0.36f, dug, 0.05f);
        Assert.Equal(4f - dug, Pieces.Where(piece => piece.py is 4 or 5 && piece.px is 2 or 3).Sum(piece => piece.area), 1e-3f);
        Assert.InRange(Sand.polyGrid[2, 4].Corners.Count, 6, 8);
    }
}
