namespace Drevik.Foundation.Tweens;

/// <summary>Resizes a UI rectangle, relative to its anchors.</summary>
public sealed class QxTweenRectTransformSize : QxTweenTransform
{
    public Vector2 startSize;
    public Vector2 endSize;

    public override void UpdateTweenWithFactor(float factor) =>
        TargetRect.SizeOffset = Vector2.Lerp(startSize, endSize, Scalar.Clamp01(factor));
}
