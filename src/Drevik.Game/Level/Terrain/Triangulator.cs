namespace Drevik.Game.Level.Terrain;

/// <summary>Cuts a simple outline, either way round, into triangles by clipping ears.</summary>
public sealed class Triangulator
{
    /// <summary>The outline, in order.</summary>
    public readonly List<Vector2> m_points = [];

    private readonly List<int> _remaining = [];

    /// <summary>The signed area of the last outline: positive when it runs counter-clockwise.</summary>
    public float area { get; private set; }

    public Triangulator()
    {
    }

    public Triangulator(IEnumerable<Vector2> points) => m_points.AddRange(points);

    /// <summary>The signed area of an outline, positive when it runs counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        double sum = 0;
        for (int p = points.Count - 1, q = 0; q < points.Count; p = q++)
            sum += (double)points[p].X * points[q].Y - (double)points[q].X * points[p].Y;
        return (float)(sum * 0.5);
    }

    /// <summary>Indices into the points, three to a triangle, each running clockwise.</summary>
    public List<int> Triangulate()
    {
        var indices = new List<int>();
        Triangulate(indices);
        return indices;
    }

    /// <inheritdoc cref="Triangulate()"/>
    public void Triangulate(List<int> indices)
    {
        indices.Clear();
        int n = m_points.Count;
        area = n < 3 ? 0f : SignedArea(m_points);
        if (n < 3)
            return;

        _remaining.Clear();
        for (int i = 0; i < n; i++)
            _remaining.Add(area > 0f ? i : n - 1 - i);

        int start = indices.Count;
        int nv = n;
        int guard = 2 * nv;
        for (int v = nv - 1; nv > 2;)
        {
            if (guard-- <= 0)
                break;

            int u = v < nv ? v : 0;
            v = u + 1 < nv ? u + 1 : 0;
            int w = v + 1 < nv ? v + 1 : 0;
            if (!IsEar(u, v, w, nv))
                continue;

            indices.Add(_remaining[u]);
            indices.Add(_remaining[v]);
            indices.Add(_remaining[w]);
            _remaining.RemoveAt(v);
            nv--;
            guard = 2 * nv;
        }

        // The ears run counter-clockwise; the screen wants the front faces clockwise.
        indices.Reverse(start, indices.Count - start);
    }

    private bool IsEar(int u, int v, int w, int nv)
    {
        var (a, b, c) = (m_points[_remaining[u]], m_points[_remaining[v]], m_points[_remaining[w]]);
        if (Cross(a, b, c) < float.Epsilon)
            return false;

        for (int p = 0; p < nv; p++)
        {
            if (p == u || p == v || p == w)
                continue;

            // A point that repeats a corner, where the outline touches itself, does not spoil the ear.
            var point = m_points[_remaining[p]];
            if (point == a || point == b || point == c)
                continue;

            if (Cross(a, b, point) >= 0f && Cross(b, c, point) >= 0f && Cross(c, a, point) >= 0f)
                return false;
        }

        return true;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
