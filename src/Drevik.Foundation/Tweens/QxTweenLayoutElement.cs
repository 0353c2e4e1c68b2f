/*
 * Blends three pairs of sizes, flexible, preferred and minimum, on one layout element.
 * ChangeLayoutTo reads the current sizes as the start, and each update writes back just the pairs
 * that Blend returns.
 */
namespace Drevik.Foundation.Tweens;

/// <summary>Changes the sizes that a layout element asks for. A pair whose start and end are equal is left alone.</summary>
public sealed class QxTweenLayoutElement : QxTweenBase
{
    /// <summary>Stands for a size that the element leaves open, as any negative size does.</summary>
    private const float Unset = -1f;

    public LayoutElement? target;
    public Vector2 startFlexible;
    public Vector2 endFlexible;
    public Vector2 startPrefrred;
    public Vector2 endPrefrred;
    public Vector2 startMin;
    public Vector2 endMin;

    public static QxTweenLayoutElement ChangeLayoutTo(
        LayoutElement element, Vector2 flexible, Vector2 preferred, Vector2 min, float duration)
    {
        var tween = element.Object.GetOrAdd<QxTweenLayoutElement>();
        (tween.startFlexible, tween.endFlexible) = (Pair(element.FlexibleWidth, element.FlexibleHeight), flexible);
        (tween.startPrefrred, tween.endPrefrred) = (Pair(element.PreferredWidth, element.PreferredHeight), preferred);
        (tween.startMin, tween.endMin) = (Pair(element.MinWidth, element.MinHeight), min);
        tween.SetEndState(0f, duration);
        return tween;
    }

    public override void UpdateTweenWithFactor(float factor)
    {
        var element = target ??= Object.Get<LayoutElement>();
        if (Blend(startFlexible, endFlexible, factor) is { } flexible)
            (element.FlexibleWidth, element.FlexibleHeight) = flexible;
        if (Blend(startPrefrred, endPrefrred, factor) is { } preferred)
            (element.PreferredWidth, element.PreferredHeight) = preferred;
        if (Blend(startMin, endMin, factor) is { } min)
            (element.MinWidth, element.MinHeight) = min;
    }

    /// <summary>
    /// Vectors cannot hold null, so an open size travels as a negative number and Blend turns it
    /// back into null.
    /// </summary>
    private static Vector2 Pair(float? width, float? height) => new(width ?? Unset, height ?? Unset);

    /// <summary>
    /// Null as a whole tells the caller not to touch the pair, while null for one side means that
    /// this size is left open.
    /// </summary>
    private static (float? Width, float? Height)? Blend(Vector2 start, Vector2 end, float factor)
    {
        // The distance is squared, so pairs closer than 0.00001 count as equal.
        if (Vector2.DistanceSquared(start, end) < 1e-10f)
            return null;

        var size = Vector2.Lerp(start, end, Scalar.Clamp01(factor));
        // From open to 100, a factor of 0.005 gives -0.495, still open, and 0.5 gives 49.5.
        return (size.X < 0f ? null : size.X, size.Y < 0f ? null : size.Y);
    }
}
