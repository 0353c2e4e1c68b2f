/*
 * Tidies convex hulls and measures how near they come to each other. Tidy brings corners into the
 * counter-clockwise order by which Nearest tells inside from outside; AreWithin runs Nearest from
 * each hull's corners against the other, then looks for crossing edges. Nothing is kept between
 * calls.
 */
namespace Drevik.Engine.Physics.Solving;

/// <summary>Geometry of convex hulls: a point, a segment, or a polygon with its corners counter-clockwise.</summary>
internal static class Convex
{
    private const float MinEdge = 1e-4f;
    private const float MinArea = 1e-6f;

    /// <summary>Drops repeated corners and orders the rest counter-clockwise; false when no area is left.</summary>
    public static bool Tidy(ref Span<Vector2> corners)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            // The last corner is compared with the first, so an outline closed by a repeated point
            // loses the repeat. Corners can be written in place because count never passes i.
            var next = i + 1 < corners.Length ? corners[i + 1] : corners[0];
            if (Vector2.Distance(corners[i], next) > MinEdge)
                corners[count++] = corners[i];
        }

        corners = corners[..count];
        // Sums signed triangles fanned out from corner 0: a unit square gives 0.5 + 0.5 = 1, or -1
        // when clockwise.
        float area = 0f;
        for (int i = 2; i < count; i++)
            area += Cross(corners[i - 1] - corners[0], corners[i] - corners[0]) / 2f;
        if (area < 0f)
            corners.Reverse();
        return MathF.Abs(area) > MinArea;
    }

    /// <summary>The point of the hull nearest to the given one: that point itself when it lies inside.</summary>
    public static Vector2 Nearest(ReadOnlySpan<Vector2> hull, Vector2 point)
    {
        if (hull.Length == 1)
            return hull[0];

        var (nearest, least, inside) = (point, float.PositiveInfinity, hull.Length > 2);
        var from = hull[^1];
        foreach (var to in hull)
        {
            var (edge, offset) = (to - from, point - from);
            inside &= Cross(edge, offset) >= 0f;

            // For an edge from (0, 0) to (4, 0) and the point (1, 3), along is 4 / 16 = 0.25. The
            // floor under the divisor gives a zero-length edge 0 instead of NaN.
            float along = Scalar.Clamp01(Vector2.Dot(offset, edge) / MathF.Max(edge.LengthSquared(), float.Epsilon));
            float squared = (offset - edge * along).LengthSquared();
            if (squared < least)
                (nearest, least) = (from + edge * along, squared);
            from = to;
        }

        return inside ? point : nearest;
    }

    /// <summary>Whether two hulls come within the given distance of each other.</summary>
    public static bool AreWithin(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second, float distance) =>
        HasCornerNear(first, second, distance) || HasCornerNear(second, first, distance) || EdgesCross(first, second);

    /// <summary>
    /// A corner inside the hull is at distance 0, so one hull containing the other is found too.
    /// </summary>
    private static bool HasCornerNear(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> hull, float distance)
    {
        foreach (var corner in corners)
        {
            if (Vector2.DistanceSquared(Nearest(hull, corner), corner) <= distance * distance)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Finds overlaps like the two bars of a plus sign, where no corner need lie near the other
    /// hull.
    /// </summary>
    private static bool EdgesCross(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        for (int i = 0; i < first.Length; i++)
        {
            var (a, b) = (first[i], first[(i + 1) % first.Length]);
            for (int j = 0; j < second.Length; j++)
            {
                var (c, d) = (second[j], second[(j + 1) % second.Length]);
                if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0f && Cross(d - c, a - c) * Cross(d - c, b - c) < 0f)
                    return true;
            }
        }

        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
