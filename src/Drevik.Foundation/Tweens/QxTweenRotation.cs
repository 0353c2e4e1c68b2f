namespace Drevik.Foundation.Tweens;

/// <summary>Turns its target the shortest way between two rotations, given as Euler angles.</summary>
public sealed class QxTweenRotation : QxTweenTransform
{
    public Vector3 startRotation;
    public Vector3 endRotation;

    public static QxTweenRotation RotateTo(SceneObject owner, Vector3 eulerAngles, float duration)
    {
        var tween = owner.GetOrAdd<QxTweenRotation>();
        (tween.startRotation, tween.endRotation) = (owner.Transform.LocalEulerAngles, eulerAngles);
        tween.SetEndState(0f, duration);
        return tween;
    }

    public override void UpdateTweenWithFactor(float factor) =>
        Target.LocalRotation = Quaternion.Lerp(Quaternion.Euler(startRotation), Quaternion.Euler(endRotation), factor);
}
