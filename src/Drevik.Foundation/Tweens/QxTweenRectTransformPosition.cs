namespace Drevik.Foundation.Tweens;

/// <summary>Moves a UI rectangle between two anchored positions.</summary>
public sealed class QxTweenRectTransformPosition : QxTweenTransform
{
    public Vector2 startPosition;
    public Vector2 endPosition;

    public override void UpdateTweenWithFactor(float factor) =>
        TargetRect.AnchoredPosition = Vector2.Lerp(startPosition, endPosition, factor);
}
