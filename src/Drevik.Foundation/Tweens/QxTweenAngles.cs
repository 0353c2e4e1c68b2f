namespace Drevik.Foundation.Tweens;

/// <summary>Turns its target between two rotations given as Euler angles; each kind chooses the way round.</summary>
public abstract class QxTweenAngles : QxTweenTransform
{
    public Vector3 startRotation;
    public Vector3 endRotation;

    /// <summary>Turns the object from where it stands now to <paramref name="eulerAngles"/>.</summary>
    protected static T Begin<T>(SceneObject owner, Vector3 eulerAngles, float duration)
        where T : QxTweenAngles, new()
    {
        var tween = owner.GetOrAdd<T>();
        (tween.startRotation, tween.endRotation) = (owner.Transform.LocalEulerAngles, eulerAngles);
        tween.SetEndState(0f, duration);
        return tween;
    }
}
