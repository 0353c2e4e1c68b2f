namespace Drevik.Engine.Maths;

/// <summary>A value over time, as a cubic spline through keys in ascending order. It holds still beyond its ends.</summary>
public sealed class Curve(params Curve.Key[] keys) : Asset
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points that eases out of the first and into the last.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        Key from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return Scalar.SmoothStep(from.Value, to.Value, t) + span * t * (1f - t) * ((1f - t) * from.SlopeOut - t * to.SlopeIn);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    /// <summary>A point of the curve with the slopes on either side of it.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);
}
