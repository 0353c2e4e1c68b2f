namespace Drevik.Foundation.Tweens;

/// <summary>Gives further transforms the scale of its target.</summary>
public sealed class QxTweenBatchScale : QxTweenScale
{
    public Transform[] otherTarget = [];

    public override void UpdateTweenWithFactor(float factor)
    {
        base.UpdateTweenWithFactor(factor);
        foreach (var other in otherTarget)
            other.LocalScale = Scale;
    }
}
