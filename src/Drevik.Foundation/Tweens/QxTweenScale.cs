/*
 * Blends the local scale between two vectors; ScaleTo sets up and starts such a run on an object.
 */
namespace Drevik.Foundation.Tweens;

/// <summary>Scales its target.</summary>
public class QxTweenScale : QxTweenTransform
{
    public Vector3 startScale;
    public Vector3 endScale;

    /// <summary>
    /// Read back from the target, which lets QxTweenBatchScale copy the scale just applied.
    /// </summary>
    public Vector3 Scale => Target.LocalScale;

    /// <summary>Scales the object from the size it has. Listeners of an earlier run are dropped.</summary>
    public static QxTweenScale ScaleTo(SceneObject owner, Vector3 scale, float duration, float? delay = null)
    {
        var tween = owner.GetOrAdd<QxTweenScale>();
        tween.RemoveStateListeners();
        // Without a delay the stored one is kept, yet this run starts at once.
        tween.delay = delay ?? tween.delay;
        (tween.startScale, tween.endScale) = (owner.Transform.LocalScale, scale);
        tween.SetEndState(delay ?? 0f, duration);
        return tween;
    }

    /// <summary>
    /// A smooth run between scales 1 and 3 that finds the target at 2 starts from 0.5, before
    /// easing.
    /// </summary>
    public override float GetFactor(bool towardsBegin) =>
        SmoothFactor(towardsBegin, Vector3.Distance(startScale, Scale), Vector3.Distance(startScale, endScale));

    public override void UpdateTweenWithFactor(float factor) => Target.LocalScale = Vector3.Lerp(startScale, endScale, factor);
}
