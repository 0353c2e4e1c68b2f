using Clipper2Lib;

namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Takes a cutter out of an outline and tidies what is left into outlines that a piece can show and a collider can hold:
/// simple, counter-clockwise, without holes and without crumbs.
/// </summary>
internal sealed class TerrainCut
{
    /// <summary>A part with less area than this, in square outline units, is a crumb: gone rather than left to block.</summary>
    public const double CrumbArea = 0.02 * Poly.scale * Poly.scale;

    /// <summary>A part thinner than this on average, in outline units, is a sliver and goes too.</summary>
    public const double SliverWidth = 0.04 * Poly.scale;

    /// <summary>A loop that runs the wrong way with less area than this is rounding dust, not a hole.</summary>
    private const double DustArea = 5.0;

    private readonly Clipper64 _clipper = new();
    private readonly Paths64 _solution = [];
    private readonly List<List<Point64>> _parts = [];

    /// <summary>What is left of the outline without the cutter, in parts.</summary>
    public List<List<Point64>> Subtract(List<Point64> outline, List<Point64> cutter)
    {
        _clipper.Clear();
        _clipper.AddSubject(new Path64(outline));
        _clipper.AddClip(new Path64(cutter));
        _solution.Clear();
        _clipper.Execute(ClipType.Difference, FillRule.EvenOdd, _solution);
        var left = OpenHoles(Clipper.Union(_solution, FillRule.Positive));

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
        for (int round = 0; ; round++)
        {
            paths = [.. paths.SelectMany(Loops).Where(loop => Clipper.Area(loop) is > 0 or < -DustArea)];
            int hole = paths.FindIndex(path => Clipper.Area(path) < 0);
            if (hole < 0 || round == 16)
                return [.. paths.Where(path => Clipper.Area(path) > 0)];

            var bounds = Clipper.GetBounds(paths[hole]);
            var all = Clipper.GetBounds(paths);
            long middle = (bounds.left + bounds.right) / 2;
            var left = new Rect64(all.left - 1, all.top - 1, middle, all.bottom + 1);
            var right = new Rect64(middle, all.top - 1, all.right + 1, all.bottom + 1);
            var halves = Clipper.Intersect(paths, [left.AsPath()], FillRule.Positive);
            halves.AddRange(Clipper.Intersect(paths, [right.AsPath()], FillRule.Positive));
            paths = halves;
        }
    }

    /// <summary>
    /// Whole-unit rounding can leave an outline touching itself at a corner, resting a corner on one of its own edges, or
    /// reaching a fraction of a unit across one; neither the picture nor the collider could make sense of that. Cutting the
    /// outline where it meets itself gives one simple loop for each side; a little loop that runs the wrong way is dust.
    /// </summary>
    private static IEnumerable<Path64> Loops(Path64 outline)
    {
        var pending = new Stack<Path64>([Tidy(outline)]);
        for (int guard = 0; pending.TryPop(out var path); guard++)
        {
            if (guard > 256 || path.Count < 4 || !Split(path, out var one, out var other))
            {
                yield return path;
                continue;
            }

            pending.Push(Tidy(one));
            pending.Push(Tidy(other));
        }
    }

    private static bool Split(Path64 path, out Path64 one, out Path64 other)
    {
        int n = path.Count;
        var seen = new Dictionary<Point64, int>(n);
        for (int k = 0; k < n; k++)
        {
            if (seen.TryGetValue(path[k], out int first))
            {
                (one, other) = ([.. path.GetRange(first, k - first)], [.. path.GetRange(k, n - k), .. path.GetRange(0, first)]);
                return true;
            }

            seen[path[k]] = k;
        }

        for (int i = 0; i < n; i++)
        {
            var (a, b) = (path[i], path[(i + 1) % n]);
            for (int k = 0; k < n; k++)
            {
                // A corner resting on the edge: give the edge that corner too, and the outline is pinched there.
                if (OnEdge(path[k], a, b))
                {
                    var pinched = new Path64(path);
                    pinched.Insert(i + 1, path[k]);
                    return Split(pinched, out one, out other);
                }
            }

            for (int j = i + 2; j < n; j++)
            {
                if ((i == 0 && j == n - 1) || !Crosses(a, b, path[j], path[(j + 1) % n], out var meet))
                    continue;

                one = [meet, .. path.GetRange(i + 1, j - i)];
                other = [meet, .. path.GetRange(j + 1, n - j - 1), .. path.GetRange(0, i + 1)];
                return true;
            }
        }

        (one, other) = ([], []);
        return false;
    }

    /// <summary>Drops corners that repeat the one before, as a meeting point that was rounded onto a corner does.</summary>
    private static Path64 Tidy(Path64 path)
    {
        for (int i = path.Count - 1; i >= 0 && path.Count > 0; i--)
        {
            if (path[i] == path[(i + 1) % path.Count] && path.Count > 1)
                path.RemoveAt(i);
        }

        return path;
    }

    private static bool Crosses(Point64 a, Point64 b, Point64 c, Point64 d, out Point64 meet)
    {
        meet = default;
        var (s1, s2, s3, s4) = (Side(c, d, a), Side(c, d, b), Side(a, b, c), Side(a, b, d));
        if (Math.Sign(s1) * Math.Sign(s2) >= 0 || Math.Sign(s3) * Math.Sign(s4) >= 0)
            return false;

        double t = (double)s1 / (s1 - s2);
        meet = new Point64(Math.Round(a.X + t * (b.X - a.X)), Math.Round(a.Y + t * (b.Y - a.Y)));
        return true;
    }

    /// <summary>Whether the point lies on the edge, short of its ends.</summary>
    private static bool OnEdge(Point64 point, Point64 from, Point64 to) =>
        Side(from, to, point) == 0 && point != from && point != to
        && Math.Min(from.X, to.X) <= point.X && point.X <= Math.Max(from.X, to.X)
        && Math.Min(from.Y, to.Y) <= point.Y && point.Y <= Math.Max(from.Y, to.Y);

    private static long Side(Point64 p, Point64 q, Point64 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

    private static double Perimeter(Path64 path)
    {
        double sum = 0;
        for (int i = 0, j = path.Count - 1; i < path.Count; j = i++)
            sum += Math.Sqrt(Math.Pow(path[i].X - path[j].X, 2) + Math.Pow(path[i].Y - path[j].Y, 2));
        return sum;
    }
}
