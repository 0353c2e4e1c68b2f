/*
 * Stress-tests the grass clipper with random cuts and checks the geometry left behind. Each round
 * rebuilds the grass, applies 250 cuts while remembering where they went, examines every active
 * piece, and probes one point inside each cut. It then clears the grass so that rounds stay
 * independent and borrowed bushes can be counted at the end. The geometric helpers at the bottom
 * work from the outlines alone, giving an answer to hold against the collider's.
 */
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Tests.Terrain;

public sealed class StrokeTests : TerrainTest
{
    /// <summary>
    /// Strokes of every length and width, taps and boxes, piled on one stretch of grass. Every piece must stay a clean
    /// outline whose top covers exactly what its collider blocks, and nothing may stay solid inside what was cut.
    /// </summary>
    [Fact]
    public void TenThousandRandomStrokesLeaveCleanOutlinesWhoseCollidersMatchThePicture()
    {
        Sand._resolutionY = 8;
        // The fixed seed repeats the same cuts on each run, so adding or reordering draws from it
        // changes every later cut.
        var random = new Random(7);
        for (int round = 0; round < 40; round++)
        {
            Sand.BuildSand();
            RunFrames();
            var cuts = new List<(Vector2 From, Vector2 To, float Radius)>();
            for (int stroke = 0; stroke < 250; stroke++)
                cuts.Add(RandomCut(random));

            RunFrames();
            var pieces = Pieces.Where(piece => piece.Object.IsActive).ToList();
            Assert.NotEmpty(pieces);
            foreach (var piece in pieces)
                AssertSound(piece, random);

            // Inside a cut, away from its rim, no grass may remain: not even a crumb too small to see.
            foreach (var (from, to, radius) in cuts)
            {
                // Picks a point along the stroke and shifts it by less than the radius, leaving a
                // margin for the rim. At radius 0.1 the shift is at most 0.077; at the smallest
                // radius, 0.04, it is still positive at 0.0188.
                var point = Vector2.Lerp(from, to, (float)random.NextDouble()) + Dice.InsideUnitCircle * (radius * 0.97f - 0.02f);
                var hit = pieces.FirstOrDefault(piece => piece.Object.Get<PolygonCollider>().Contains(point));
                Assert.True(hit is null, $"round {round} cut {from}->{to} r {radius} point {point} piece {hit?.Object.Name} {(hit is null ? "" : string.Join(" ", hit.Corners))} inside {(hit is null ? false : Inside(hit.Corners, point))}");
            }

            Sand.CleanUp();
            Pieces.ForEach(piece => piece.Object.Destroy());
            RunFrames();
        }

        // Bushes on pieces that were cut away must have gone back to the pool as well as those
        // cleaned up with the rest.
        Assert.Equal(0, BushPool.OutCount);
    }

    /// <summary>A stroke, a tap or a box, mostly thin, so that a round leaves ragged grass rather than none.</summary>
    private (Vector2 From, Vector2 To, float Radius) RandomCut(Random random)
    {
        // The range reaches past the grass, which spans -3 to 3 across and -2 to 6 up, so cuts
        // also cross its outer edges.
        var from = new Vector2(Range(random, -3.6f, 3.6f), Range(random, -2.6f, 6.6f));
        if (random.Next(10) == 0)
        {
            var size = new Vector2(Range(random, 0.1f, 0.6f), Range(random, 0.1f, 0.6f));
            Clipper.CutBoxHoleAt(from.WithZ(), size, Range(random, 0f, 360f));
            // Reports the circle that fits inside the box at any rotation: a 0.2 by 0.5 box counts
            // as a tap of radius 0.1. The box's corners are therefore not probed.
            return (from, from, MathF.Min(size.X, size.Y) / 2f);
        }

        // Equal ends make a tap, which the clipper cuts as a disc.
        var to = random.Next(4) == 0 ? from : from + new Vector2(Range(random, -1.5f, 1.5f), Range(random, -1.5f, 1.5f));
        float radius = random.Next(6) == 0 ? Range(random, 0.1f, 0.6f) : Range(random, 0.04f, 0.15f);
        Clipper.CutRoundedLine(from.X, from.Y, to.X, to.Y, radius);
        return (from, to, radius);
    }

    private static void AssertSound(Poly piece, Random random)
    {
        var corners = piece.Corners;
        Assert.True(corners.Count >= 3, $"{piece} has {corners.Count} corners.");
        Assert.True(piece.area > 0.01f, $"{piece} is a crumb of {piece.area}.");
        // Overlapping or missing triangles would make the drawn top differ from the outline's
        // area; the tolerance is a thousandth of that area.
        Assert.True(MathF.Abs(piece.area - TriangleArea(piece)) <= piece.area * 1e-3f, $"{piece} covers {TriangleArea(piece)} of {piece.area}: {string.Join(" ", corners)}");
        for (int i = 0; i < corners.Count; i++)
        {
            // Starting two edges on skips the neighbour, which shares a corner, and keeps i + 1
            // within the list.
            for (int j = i + 2; j < corners.Count; j++)
            {
                // The last edge closes onto the first corner, so these two are neighbours too.
                if (i == 0 && j == corners.Count - 1)
                    continue;
                Assert.False(
                    Crosses(corners[i], corners[i + 1], corners[j], corners[(j + 1) % corners.Count]),
                    $"{piece} crosses itself at corners {i} and {j}.");
            }
        }

        var collider = piece.Object.Get<PolygonCollider>();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        for (int sample = 0; sample < 24; sample++)
        {
            var point = new Vector2(Range(random, min.X, max.X), Range(random, min.Y, max.Y));
            // Rounding may put a point this near the edge on either side, so it proves nothing.
            if (DistanceToOutline(corners, point) < 0.003f)
                continue;
            Assert.True(
                Inside(corners, point) == collider.Contains(point),
                $"{piece} shows {(Inside(corners, point) ? "grass" : "earth")} at {point} but its collider disagrees.");
        }
    }

    private static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);

    private static bool Inside(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            // Counts edges crossed by a ray to the right; an odd count means inside. In a unit
            // square the centre crosses only the right edge, while a point left of the square
            // crosses two. Level edges fail the first test, so the division never meets a zero
            // height.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }

    private static float DistanceToOutline(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var edge = corners[i] - corners[j];
            // Projects the point onto the edge and clamps it to the ends. The tiny minimum keeps a
            // zero-length edge from dividing by zero; it then counts as a single point.
            float t = Scalar.Clamp01(Vector2.Dot(point - corners[j], edge) / MathF.Max(edge.LengthSquared(), 1e-12f));
            nearest = MathF.Min(nearest, Vector2.Distance(point, corners[j] + edge * t));
        }

        return nearest;
    }

    /// <summary>Whether two edges cross at a point inside both; edges that only meet at an end do not.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // The sign tells on which side of the line p to q the point r lies; zero means on it.
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        var (d1, d2, d3, d4) = (Side(c, d, a), Side(c, d, b), Side(a, b, c), Side(a, b, d));
        // Each edge must have the other's ends on opposite sides. The diagonals (0,0)-(2,2) and
        // (0,2)-(2,0) give -4 and 4, then 4 and -4, so they cross. Edges lying along one line give
        // zeros and do not count.
        return d1 * d2 < 0f && d3 * d4 < 0f;
    }
}
