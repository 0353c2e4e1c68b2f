namespace Drevik.Engine.Maths;

/// <summary>Smooth noise that is the same on every run.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1 that changes about once per unit and is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Scalar.FloorToInt(x), cellY = Scalar.FloorToInt(y);
        float u = x - cellX, v = y - cellY;
        float bottom = Scalar.LerpUnclamped(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1f, v), Fade(u));
        float top = Scalar.LerpUnclamped(Slope(cellX, cellY + 1, u, v - 1f), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), Fade(u));
        return Scalar.Clamp01(0.5f + Scalar.LerpUnclamped(bottom, top, Fade(v)) * MathF.Sqrt(0.5f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        uint hash = (uint)cellX * 0x9e3779b1 ^ (uint)cellY * 0x85ebca77 ^ 0x27d4eb2f;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        var (sin, cos) = MathF.SinCos((hash >> 8) * (MathF.Tau / (1 << 24)));
        return dx * cos + dy * sin;
    }
}
