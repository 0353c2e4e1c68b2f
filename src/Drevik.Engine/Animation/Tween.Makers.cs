/*
 * Builds tweens from a getter, a setter and a blend function. The overloads of To for one value
 * type only choose the blend and end in the generic one, whose closures do the work.
 */
namespace Drevik.Engine.Animation;

// Tweens of anything. Those that take a getter read their start value when they begin, after any delay.
public abstract partial class Tween
{
    public static ValueTween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static ValueTween To(Func<float> get, Action<float> set, float to, float seconds) =>
        To(get, set, to, seconds, Scalar.LerpUnclamped);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(get, set, to, seconds, Vector2.Lerp);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(get, set, to, seconds, Vector3.Lerp);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(get, set, to, seconds, Color.LerpUnclamped);

    public static ValueTween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(seconds, tween =>
        {
            // Read once and held, so what set writes later does not move the start of the blend.
            var from = get();
            // From 2 to 10, a shaped progress of 0.25 sets 4. At t = 1 the target itself is set,
            // free of rounding.
            return t => set(t < 1f ? blend(from, to, tween.Shape(t)) : to);
        });

    /// <summary>A delayed call that can be killed.</summary>
    public static Tween After(float seconds, Action action) => new TweenSequence().Delayed(seconds).OnComplete(action);

    public static TweenSequence Sequence() => new();
}
