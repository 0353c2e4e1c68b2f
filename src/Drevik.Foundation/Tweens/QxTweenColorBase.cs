namespace Drevik.Foundation.Tweens;

/// <summary>A tween between two colours, which never overshoots them.</summary>
public abstract class QxTweenColorBase : QxTweenBase
{
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    public sealed override void UpdateTweenWithFactor(float factor) => Apply(Color.Lerp(startColor, endColor, factor));

    protected abstract void Apply(Color color);
}
