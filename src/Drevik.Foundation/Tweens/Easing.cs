namespace Drevik.Foundation.Tweens;

/// <summary>The easing curves of the component tweens, over a linear step in 0..1.</summary>
public static class Easing
{
    public static float EaseIn(double t, EasingType type) => (float)In(t, type);

    public static float EaseOut(double t, EasingType type) =>
        (float)(type == EasingType.Step ? In(t, type) : 1 - In(1 - t, type));

    public static float EaseInOut(double t, EasingType type) => (float)(type == EasingType.Step
        ? In(t, type)
        : t < 0.5 ? In(2 * t, type) / 2 : 1 - In(2 - 2 * t, type) / 2);

    public static float EaseInOut(double t, EasingType easeInType, EasingType easeOutType) =>
        EaseInOut(t, t < 0.5 ? easeInType : easeOutType);

    /// <summary>Eases in for a positive acceleration and out for a negative one, the more so the larger it is.</summary>
    public static float Ease(double t, float acceleration, EasingType type) =>
        MathHelper.Lerp(t, acceleration > 0f ? EaseIn(t, type) : EaseOut(t, type), Math.Abs(acceleration));

    private static double In(double t, EasingType type) => type switch
    {
        EasingType.Step => t < 0.5 ? 0 : 1,
        EasingType.Linear => t,
        EasingType.Sine => 1 - Math.Cos(t * MathHelper.HalfPi),
        EasingType.Quadratic => Math.Pow(t, 2),
        EasingType.Cubic => Math.Pow(t, 3),
        EasingType.Quartic => Math.Pow(t, 4),
        EasingType.Quintic => Math.Pow(t, 5),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
