namespace Drevik.Engine.Animation;

/// <summary>Tweens of images, labels and groups. The target is the component, not its transform.</summary>
public static class CanvasTweens
{
    public static ValueTween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    public static ValueTween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

}
