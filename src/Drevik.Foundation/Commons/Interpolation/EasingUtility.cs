/*
 * Turns a start, an end and a progress value into an eased value. Apart from Linear, Spring and
 * EaseOutBounce, each curve is built from one slow-starting Shape: In uses it as it is, Out turns
 * it round so that it ends slowly, and InOut joins a half-size copy of both at the middle. Get and
 * Evaluate01 pick a curve from a table indexed by Ease, and the named methods can also be called
 * directly.
 */
namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>Easing curves from a start to an end as a value runs from 0 to 1. All but the first two extrapolate.</summary>
public static class EasingUtility
{
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Larger than Overshoot because InOut scales the shape to half the change: a dip of about 20%
    /// of that half is 10% of the whole, the same as Overshoot gives in EaseInBack.
    /// </summary>
    private const float InOutOvershoot = 2.5949094f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>In the order of <see cref="Ease"/>.</summary>
    private static readonly Func<float, float, float, float>[] m_functions =
    [
        Linear, Spring,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
    ];

    /// <summary>How much of a change has happened at a value, when the change starts slowly.</summary>
    private delegate float Shape(float change, float value);

    /// <summary>
    /// The enum value is the array index, so a new Ease needs its function at the same position; a
    /// value beyond the table throws.
    /// </summary>
    public static Func<float, float, float, float> Get(Ease ease) => m_functions[(int)ease];

    public static float Evaluate01(Ease ease, float t) => Get(ease)(0f, 1f, t);

    public static float Linear(float start, float end, float value) => Scalar.Lerp(start, end, value);

    public static float Spring(float start, float end, float value)
    {
        float u = Scalar.Clamp01(value);
        // The swing fades to 0 as u reaches 1, so the curve ends exactly on the end value. Before
        // that it can pass it: at 0.5 the swing is about 0.157, and (0.5 + 0.157) * 1.6 is 1.05 of
        // the change.
        float swing = MathF.Sin(MathF.PI * u * (0.2f + 2.5f * u * u * u)) * MathF.Pow(1f - u, 2.2f);
        return start + (end - start) * (u + swing) * (1f + 1.2f * (1f - u));
    }

    public static float EaseInQuad(float start, float end, float value) => In(Quad, start, end, value);

    public static float EaseOutQuad(float start, float end, float value) => Out(Quad, start, end, value);

    public static float EaseInOutQuad(float start, float end, float value) => InOut(Quad, start, end, value);

    public static float EaseInCubic(float start, float end, float value) => In(Cubic, start, end, value);

    public static float EaseOutCubic(float start, float end, float value) => Out(Cubic, start, end, value);

    public static float EaseInOutCubic(float start, float end, float value) => InOut(Cubic, start, end, value);

    public static float EaseInQuart(float start, float end, float value) => In(Quart, start, end, value);

    public static float EaseOutQuart(float start, float end, float value) => Out(Quart, start, end, value);

    public static float EaseInOutQuart(float start, float end, float value) => InOut(Quart, start, end, value);

    public static float EaseInQuint(float start, float end, float value) => In(Quint, start, end, value);

    public static float EaseOutQuint(float start, float end, float value) => Out(Quint, start, end, value);

    public static float EaseInOutQuint(float start, float end, float value) => InOut(Quint, start, end, value);

    public static float EaseInSine(float start, float end, float value) => In(Sine, start, end, value);

    public static float EaseOutSine(float start, float end, float value) => Out(Sine, start, end, value);

    public static float EaseInOutSine(float start, float end, float value) => InOut(Sine, start, end, value);

    public static float EaseInExpo(float start, float end, float value) => In(Expo, start, end, value);

    public static float EaseOutExpo(float start, float end, float value) => Out(Expo, start, end, value);

    public static float EaseInOutExpo(float start, float end, float value) => InOut(Expo, start, end, value);

    public static float EaseInCirc(float start, float end, float value) => In(Circ, start, end, value);

    public static float EaseOutCirc(float start, float end, float value) => Out(Circ, start, end, value);

    public static float EaseInOutCirc(float start, float end, float value) => InOut(Circ, start, end, value);

    public static float EaseInBounce(float start, float end, float value) => In(Bounce, start, end, value);

    /// <summary>
    /// Bounce is itself Landing turned round, so Out(Bounce) would only turn it back; Landing is
    /// used directly.
    /// </summary>
    public static float EaseOutBounce(float start, float end, float value) => start + (end - start) * Landing(value);

    public static float EaseInOutBounce(float start, float end, float value) => InOut(Bounce, start, end, value);

    public static float EaseInBack(float start, float end, float value) => In(Back, start, end, value);

    public static float EaseOutBack(float start, float end, float value) => Out(Back, start, end, value);

    public static float EaseInOutBack(float start, float end, float value) => InOut(FarBack, start, end, value);

    public static float EaseInElastic(float start, float end, float value) => In(Elastic, start, end, value);

    public static float EaseOutElastic(float start, float end, float value) => Out(Elastic, start, end, value);

    public static float EaseInOutElastic(float start, float end, float value) => InOut(Elastic, start, end, value);

    private static float In(Shape shape, float start, float end, float value) => start + shape(end - start, value);

    /// <summary>
    /// Runs the shape backwards from the end: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375 of the
    /// change.
    /// </summary>
    private static float Out(Shape shape, float start, float end, float value) =>
        start + (end - start) * (1f - shape(1f, 1f - value));

    private static float InOut(Shape shape, float start, float end, float value)
    {
        // The first half plays the shape over half the change, the second its mirror image. With
        // Quad, 0.25 gives 0.5 * 0.25 = 0.125 and 0.75 gives 0.5 * (2 - 0.25) = 0.875.
        float half = (end - start) * 0.5f, doubled = value * 2f;
        return start + (doubled < 1f ? shape(half, doubled) : half * (2f - shape(1f, 2f - doubled)));
    }

    private static float Quad(float change, float v) => change * v * v;

    private static float Cubic(float change, float v) => Quad(change, v) * v;

    private static float Quart(float change, float v) => Cubic(change, v) * v;

    private static float Quint(float change, float v) => Quart(change, v) * v;

    private static float Sine(float change, float v) => change * (1f - float.CosPi(v / 2f));

    /// <summary>
    /// At 0 this is 2 to the power -10, about 0.001 of the change rather than exactly 0.
    /// </summary>
    private static float Expo(float change, float v) => change * float.Exp2(10f * (v - 1f));

    private static float Circ(float change, float v) => change * (1f - MathF.Sqrt(1f - v * v));

    private static float Bounce(float change, float v) => change * (1f - Landing(1f - v));

    /// <summary>
    /// Negative while v is below Overshoot / (Overshoot + 1), about 0.63, which is what pulls the
    /// value back behind the start first.
    /// </summary>
    private static float Back(float change, float v) => Quad(change, v) * ((Overshoot + 1f) * v - Overshoot);

    private static float FarBack(float change, float v) => Quad(change, v) * ((InOutOvershoot + 1f) * v - InOutOvershoot);

    /// <summary>
    /// The quarter-period shift puts the sine at -1 when v is 1, so the wave arrives at the full
    /// change. The ends are returned directly because at 0 the formula leaves a small remainder.
    /// </summary>
    private static float Elastic(float change, float v) =>
        v is 0f or 1f ? change * v : -Expo(change, v) * MathF.Sin((v - 1f - ElasticPeriod / 4f) * MathF.Tau / ElasticPeriod);

    /// <summary>A fall and three ever lower hops.</summary>
    private static float Landing(float v)
    {
        // Each arm gives the turning point of one parabola. As 7.5625 is 2.75 squared, neighbours
        // meet at 1: at v = 2 / 2.75 the second gives 0.5 * 0.5 + 0.75 and the third 0.25 * 0.25 +
        // 0.9375.
        var (peak, height) = v switch
        {
            < 1f / 2.75f => (0f, 0f),
            < 2f / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        return Quad(7.5625f, v - peak) + height;
    }
}
