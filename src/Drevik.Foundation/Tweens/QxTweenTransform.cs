namespace Drevik.Foundation.Tweens;

/// <summary>A tween of a transform: <see cref="target"/>, or that of its own object.</summary>
public abstract class QxTweenTransform : QxTweenBase
{
    public Transform? target;

    protected Transform Target => target ?? Transform;

    /// <summary>The target, for tweens that only work on a UI rectangle.</summary>
    protected RectTransform TargetRect => (RectTransform)Target;
}
