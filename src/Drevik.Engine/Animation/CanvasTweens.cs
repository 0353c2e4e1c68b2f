namespace Drevik.Engine.Animation;

/// <summary>Tweens of images, labels and groups. The target is the component, not its transform.</summary>
public static class CanvasTweens
{
    public static ValueTween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    public static ValueTween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

    public static ValueTween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).For(graphic);

    public static ValueTween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, seconds).For(image);
}
