namespace Drevik.Foundation.Tweens;

/// <summary>Turns its target angle by angle, so that it can go the long way round or spin several times.</summary>
public sealed class QxTweenRotationEulers : QxTweenTransform
{
    public Vector3 startRotation;
    public Vector3 endRotation;

    public static QxTweenRotationEulers RotateTo(SceneObject owner, Vector3 eulerAngles, float duration)
    {
        var tween = owner.GetOrAdd<QxTweenRotationEulers>();
        (tween.startRotation, tween.endRotation) = (owner.Transform.LocalEulerAngles, eulerAngles);
        tween.SetEndState(0f, duration);
        return tween;
    }

    public override void UpdateTweenWithFactor(float factor) =>
        Target.LocalEulerAngles = Vector3.Lerp(startRotation, endRotation, factor);
}
