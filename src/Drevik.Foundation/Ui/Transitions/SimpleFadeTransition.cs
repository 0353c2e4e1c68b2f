/*
 * Both directions go through Fade, which hands the inherited Play an alpha setter and a tween;
 * Play sets the start alpha at once and calls back when the tween ends or is found dead.
 */
namespace Drevik.Foundation.Ui.Transitions;

/// <summary>Fades the screen's canvas group. A screen without one appears and goes at once.</summary>
public sealed class SimpleFadeTransition : TweenedTransition
{
    public float openDuration = 0.15f;
    public TweenEase openEase = TweenEase.OutSine;
    public float closeDuration = 0.15f;
    public TweenEase closeEase = TweenEase.InSine;

    public override void AnimateOpen(RectTransform target, Action onTransitionCompleteCallback) =>
        Fade(target, 0f, 1f, openDuration, openEase, onTransitionCompleteCallback);

    public override void AnimateClose(RectTransform target, Action onTransitionCompleteCallback) =>
        Fade(target, 1f, 0f, closeDuration, closeEase, onTransitionCompleteCallback);

    private void Fade(RectTransform target, float from, float to, float seconds, TweenEase ease, Action callback)
    {
        // The group itself is the tweened subject, so Play first kills other tweens on it. Without
        // a group the callback runs before AnimateOpen or AnimateClose returns.
        if (target.Object.Find<CanvasGroup>() is { } group)
            Play(group, from, to, alpha => group.Alpha = alpha, end => group.TweenAlpha(end, seconds).Eased(ease), callback);
        else
            callback();
    }
}
