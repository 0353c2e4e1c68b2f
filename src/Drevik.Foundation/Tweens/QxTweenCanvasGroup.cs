namespace Drevik.Foundation.Tweens;

/// <summary>Fades a canvas group: <see cref="target"/>, or that of its own object.</summary>
public sealed class QxTweenCanvasGroup : QxTweenBase
{
    public CanvasGroup? target;
    public float startAlpha;
    public float endAlpha = 1f;

    private CanvasGroup Group => target ??= Object.Get<CanvasGroup>();

    public override float GetFactor(bool towardsBegin) =>
        SmoothFactor(towardsBegin, MathF.Abs(Group.Alpha - startAlpha), MathF.Abs(endAlpha - startAlpha));

    public override void UpdateTweenWithFactor(float factor) => Group.Alpha = Scalar.LerpUnclamped(startAlpha, endAlpha, factor);
}
