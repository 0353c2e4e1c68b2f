namespace Drevik.Foundation.Commons;

/// <summary>Angles in degrees, and progress through an interval.</summary>
public static class QxMath
{
    public static float Sin(float angle) => MathF.Sin(angle * MathF.PI / 180f);

    public static float Cos(float angle) => MathF.Cos(angle * MathF.PI / 180f);

    /// <summary>In -180..180: counter-clockwise from +x, or with <paramref name="upIsZero"/> clockwise from +y.</summary>
    public static float GetAngle(float dx, float dy, bool upIsZero = false)
    {
        if (dx == 0f)
            return upIsZero ? (dy > 0f ? 0f : -180f) : (dy > 0f ? 90f : -90f);

        float angle = MathF.Atan(dy / dx) * Scalar.RadToDeg + (dx < 0f ? 180f : dy < 0f ? 360f : 0f);
        if (upIsZero)
            angle = 90f - angle;
        return angle > 180f ? angle - 360f : angle < -180f ? angle + 360f : angle;
    }

    public static float ProgressInIntervall(float value, float min, float max) => Scalar.Clamp01((value - min) / (max - min));
}
