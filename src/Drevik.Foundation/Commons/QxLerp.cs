/*
 * Offers easing by elapsed time and duration for floats and vectors. The linear form does its own
 * arithmetic, and the others turn time into the fraction t / d and leave the curve to
 * EasingUtility. The vector overloads run the float version of the same name on each axis through
 * PerAxis. The duration must be above zero, because every form divides by it.
 */
namespace Drevik.Foundation.Commons;

/// <summary>Eases from <c>a</c> to <c>b</c> at time <c>t</c> of a duration <c>d</c>. Only the linear form clamps it.</summary>
public static class QxLerp
{
    /// <summary>
    /// From 10 to 20 over 2 seconds, a time of 0.5 gives 12.5 and a time of 3 is clamped to 2 and
    /// gives 20.
    /// </summary>
    public static float LinearTween(float a, float b, float t, float d) => a + (b - a) * Scalar.Clamp(t, 0f, d) / d;

    public static float EaseInCubic(float a, float b, float t, float d) => EasingUtility.EaseInCubic(a, b, t / d);

    public static float EaseOutCubic(float a, float b, float t, float d) => EasingUtility.EaseOutCubic(a, b, t / d);

    public static float EaseInOutCubic(float a, float b, float t, float d) => EasingUtility.EaseInOutCubic(a, b, t / d);

    public static float EaseOutBounce(float a, float b, float t, float d) => EasingUtility.EaseOutBounce(a, b, t / d);

    public static Vector3 LinearTween(Vector3 a, Vector3 b, float t, float d) => PerAxis(LinearTween, a, b, t, d);

    public static Vector3 EaseInCubic(Vector3 a, Vector3 b, float t, float d) => PerAxis(EaseInCubic, a, b, t, d);

    public static Vector3 EaseOutCubic(Vector3 a, Vector3 b, float t, float d) => PerAxis(EaseOutCubic, a, b, t, d);

    public static Vector3 EaseInOutCubic(Vector3 a, Vector3 b, float t, float d) => PerAxis(EaseInOutCubic, a, b, t, d);

    public static Vector3 EaseOutBounce(Vector3 a, Vector3 b, float t, float d) => PerAxis(EaseOutBounce, a, b, t, d);

    private static Vector3 PerAxis(Func<float, float, float, float, float> ease, Vector3 a, Vector3 b, float t, float d) =>
        new(ease(a.X, b.X, t, d), ease(a.Y, b.Y, t, d), ease(a.Z, b.Z, t, d));
}
