using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Takes a cutter out of an outline and tidies what is left into pieces that a piece can show and a collider can hold:
/// counter-clockwise, without holes, without near-repeated corners, and without crumbs too small to see.
/// </summary>
internal sealed class TerrainCut
{
    /// <summary>A part with less area than this, in square outline units, is a crumb: gone rather than left to block.</summary>
    public const double CrumbArea = 0.02 * Poly.scale * Poly.scale;

    /// <summary>A part thinner than this on average, in outline units, is a sliver and goes too.</summary>
    public const double SliverWidth = 0.04 * Poly.scale;

    /// <summary>Corners nearer than this to the line through their neighbours add nothing and go.</summary>
    private const double Tolerance = 1.0;

    private readonly Clipper64 _clipper = new();
    private readonly Paths64 _solution = [];
    private readonly List<List<Point64>> _parts = [];

    /// <summary>What is left of the outline without the cutter, in pieces; the largest first part comes first.</summary>
    public List<List<Point64>> Subtract(List<Point64> outline, List<Point64> cutter)
    {
        _clipper.Clear();
        _clipper.AddSubject(new Path64(outline));
        _clipper.AddClip(new Path64(cutter));
        _solution.Clear();
        _clipper.Execute(ClipType.Difference, FillRule.EvenOdd, _solution);
        var left = Clipper.Union(_solution, FillRule.Positive);
        left = Clipper.SimplifyPaths(left, Tolerance);
        left = OpenHoles(left);

        _parts.Clear();
        foreach (var path in left)
        {
            double area = Clipper.Area(path);
            if (path.Count >= 3 && area >= CrumbArea && 2.0 * area / Perimeter(path) >= SliverWidth)
                _parts.Add(path);
        }

        return _parts;
    }

    /// <summary>
    /// A cut wholly inside a piece leaves a hole, which one outline cannot hold. Splitting the piece through the middle of
    /// the hole turns it into two notches.
    /// </summary>
    private static Paths64 OpenHoles(Paths64 paths)
    {
        for (int round = 0; round < 16; round++)
        {
            int hole = paths.FindIndex(path => Clipper.Area(path) < 0);
            if (hole < 0)
                return paths;

            var bounds = Clipper.GetBounds(paths[hole]);
            var all = Clipper.GetBounds(paths);
            long middle = (bounds.left + bounds.right) / 2;
            var left = new Rect64(all.left - 1, all.top - 1, middle, all.bottom + 1);
            var right = new Rect64(middle, all.top - 1, all.right + 1, all.bottom + 1);
            var halves = Clipper.RectClip(left, paths);
            halves.AddRange(Clipper.RectClip(right, paths));
            paths = Clipper.Union(halves, FillRule.NonZero);
        }

        return paths;
    }

    private static double Perimeter(Path64 path)
    {
        double sum = 0;
        for (int i = 0, j = path.Count - 1; i < path.Count; j = i++)
            sum += Math.Sqrt(Math.Pow(path[i].X - path[j].X, 2) + Math.Pow(path[i].Y - path[j].Y, 2));
        return sum;
    }
}
