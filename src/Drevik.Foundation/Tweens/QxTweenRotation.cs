namespace Drevik.Foundation.Tweens;

/// <summary>Turns its target the shortest way between two rotations, given as Euler angles.</summary>
public sealed class QxTweenRotation : QxTweenAngles
{
    public static QxTweenRotation RotateTo(SceneObject owner, Vector3 eulerAngles, float duration) =>
        Begin<QxTweenRotation>(owner, eulerAngles, duration);

    public override void UpdateTweenWithFactor(float factor) =>
        Target.LocalRotation = Quaternion.Lerp(Quaternion.Euler(startRotation), Quaternion.Euler(endRotation), factor);
}
