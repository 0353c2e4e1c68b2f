namespace Drevik.Foundation.Tweens;

/// <summary>The constants and the blend that <see cref="Easing"/> is written in.</summary>
public static class MathHelper
{
    public const double Pi = Math.PI;
    public const double HalfPi = Pi / 2;

    public static float Lerp(double from, double to, double t) => (float)((to - from) * t + from);
}
