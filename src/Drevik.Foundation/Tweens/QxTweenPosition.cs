namespace Drevik.Foundation.Tweens;

/// <summary>Moves its target within its parent; a UI rectangle is moved by its anchored position.</summary>
public sealed class QxTweenPosition : QxTweenTransform
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    private Vector3 Position
    {
        get => Target is RectTransform rect ? rect.AnchoredPosition.WithZ() : Target.LocalPosition;
        set
        {
            if (Target is RectTransform rect)
                rect.AnchoredPosition = value.XY;
            else
                Target.LocalPosition = value;
        }
    }

    /// <summary>Moves the object from where it is. Listeners of an earlier move are dropped.</summary>
    public static QxTweenPosition MoveTo(SceneObject owner, Vector3 position, float duration, float delay = 0f)
    {
        var tween = owner.GetOrAdd<QxTweenPosition>();
        tween.RemoveStateListeners();
        tween.target = owner.Transform;
        (tween.startPosition, tween.endPosition) = (tween.Position, position);
        tween.SetEndState(delay, duration);
        return tween;
    }

    /// <inheritdoc cref="MoveTo"/>
    public static QxTweenPosition MoveToUI(RectTransform rect, Vector3 position, float duration, float delay = 0f) =>
        MoveTo(rect.Object, position, duration, delay);

    public override float GetFactor(bool towardsBegin) =>
        SmoothFactor(towardsBegin, Vector3.Distance(startPosition, Position), Vector3.Distance(startPosition, endPosition));

    public override void UpdateTweenWithFactor(float factor) => Position = Vector3.Lerp(startPosition, endPosition, factor);
}
