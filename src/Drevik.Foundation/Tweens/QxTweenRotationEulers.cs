namespace Drevik.Foundation.Tweens;

/// <summary>Turns its target angle by angle, so that it can go the long way round or spin several times.</summary>
public sealed class QxTweenRotationEulers : QxTweenAngles
{
    public static QxTweenRotationEulers RotateTo(SceneObject owner, Vector3 eulerAngles, float duration) =>
        Begin<QxTweenRotationEulers>(owner, eulerAngles, duration);

    public override void UpdateTweenWithFactor(float factor) =>
        Target.LocalEulerAngles = Vector3.Lerp(startRotation, endRotation, factor);
}
