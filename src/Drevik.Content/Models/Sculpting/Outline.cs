namespace Drevik.Content.Models.Sculpting;

/// <summary>The flat geometry behind lathes and extrusions.</summary>
internal static class Outline
{
    /// <summary>Sides that meet at a wider angle than this keep a sharp edge between them.</summary>
    private const float CreaseAngle = 52f;

    /// <summary>The outward normal of a side of a counter-clockwise outline.</summary>
    public static Vector2 Normal(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    /// <summary>A side's normal at the end that it shares with a neighbour.</summary>
    public static Vector2 Smoothed(Vector2 normal, Vector2 neighbour) =>
        MathF.Abs(normal.SignedAngleTo(neighbour)) < CreaseAngle ? (normal + neighbour).Normalized : normal;

    public static List<Vector2> CounterClockwise(IEnumerable<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0f)
            points.Reverse();
        return points;
    }

    /// <summary>Cuts a counter-clockwise outline, which may be concave, into triangles by clipping its ears.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(IEnumerable<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            int ear = Math.Max(0, Enumerable.Range(0, left.Count).ToList().FindIndex(IsEar));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return IsLeft(a, b, c) && !left.Except([a, b, c]).Any(p => IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
        }
    }

    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= 0f;
}
