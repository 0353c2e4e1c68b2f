namespace Drevik.Foundation.Tweens;

/// <summary>Moves its target through the world.</summary>
public sealed class QxTweenPositionGlobal : QxTweenTransform
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    /// <summary>Told every new position.</summary>
    public Action<Vector3>? OnUpdateValue;

    /// <summary>Moves the object from where it is. Listeners of an earlier move are dropped.</summary>
    public static QxTweenPositionGlobal MoveTo(SceneObject owner, Vector3 position, float duration)
    {
        var tween = owner.GetOrAdd<QxTweenPositionGlobal>();
        tween.RemoveStateListeners();
        (tween.startPosition, tween.endPosition) = (owner.Transform.Position, position);
        tween.SetEndState(tween.delay, duration);
        return tween;
    }

    public override void UpdateTweenWithFactor(float factor)
    {
        Target.Position = Vector3.Lerp(startPosition, endPosition, factor);
        OnUpdateValue?.Invoke(Target.Position);
    }
}
