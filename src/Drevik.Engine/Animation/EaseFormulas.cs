namespace Drevik.Engine.Animation;

/// <summary>Evaluates a <see cref="TweenEase"/>.</summary>
public static class EaseFormulas
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The eased progress for a plain one: exactly 0 and 1 at and beyond the ends, and possibly outside them between.
    /// </summary>
    public static float At(this TweenEase ease, float t)
    {
        if (ease == TweenEase.Linear || t is <= 0f or >= 1f)
            return Scalar.Clamp01(t);

        // Out is in played backwards, and in-out is one after the other.
        int variant = (ease - TweenEase.InSine) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t, halved: false),
            1 => 1f - In(shape, 1f - t, halved: false),
            _ => t < 0.5f ? In(shape, 2f * t, halved: true) / 2f : 1f - In(shape, 2f - 2f * t, halved: true) / 2f,
        };
    }

    /// <param name="halved">Squeezed into half the time and height, the springy shapes are widened to look the same.</param>
    private static float In(TweenEase shape, float t, bool halved) => shape switch
    {
        TweenEase.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        TweenEase.InQuad => t * t,
        TweenEase.InCubic => t * t * t,
        TweenEase.InQuart => t * t * t * t,
        TweenEase.InQuint => t * t * t * t * t,
        TweenEase.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        TweenEase.InCirc => 1f - MathF.Sqrt(1f - t * t),
        TweenEase.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / (halved ? 0.45f : 0.3f)),
        TweenEase.InBack => t * t * (t + Overshoot * (halved ? 1.525f : 1f) * (t - 1f)),
        _ => 1f - Bounces(1f - t),
    };

    private static float Bounces(float t)
    {
        t *= 2.75f;
        var (middle, height) = t switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + (t - middle) * (t - middle);
    }
}
