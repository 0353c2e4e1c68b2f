namespace Drevik.Foundation.Tweens;

/// <summary>Moves a UI rectangle by its anchored position; z is ignored.</summary>
public sealed class QxTweenUIPosition : QxTweenTransform
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    /// <summary>Moves the rectangle from where it is. Listeners of an earlier move are dropped.</summary>
    public static QxTweenUIPosition MoveTo(RectTransform rect, Vector3 position, float duration)
    {
        var tween = rect.Object.GetOrAdd<QxTweenUIPosition>();
        tween.RemoveStateListeners();
        (tween.startPosition, tween.endPosition) = (rect.AnchoredPosition.WithZ(), position);
        tween.SetEndState(tween.delay, duration);
        return tween;
    }

    public override void UpdateTweenWithFactor(float factor) =>
        TargetRect.AnchoredPosition = Vector3.Lerp(startPosition, endPosition, factor).XY;
}
