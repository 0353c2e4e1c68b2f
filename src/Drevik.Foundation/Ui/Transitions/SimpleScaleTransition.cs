/*
 * Opening and closing run the same kind of tween on the target's local scale, between zero and
 * one, through the inherited Play, which writes the exact end scale before it calls back.
 */
namespace Drevik.Foundation.Ui.Transitions;

/// <summary>Grows the screen out of its pivot and shrinks it back.</summary>
public sealed class SimpleScaleTransition : TweenedTransition
{
    public float openDuration = 0.25f;
    public TweenEase openEase = TweenEase.OutBack;
    public float closeDuration = 0.15f;
    public TweenEase closeEase = TweenEase.InBack;

    public override void AnimateOpen(RectTransform target, Action onTransitionCompleteCallback) =>
        Scale(target, Vector3.Zero, Vector3.One, openDuration, openEase, onTransitionCompleteCallback);

    public override void AnimateClose(RectTransform target, Action onTransitionCompleteCallback) =>
        Scale(target, Vector3.One, Vector3.Zero, closeDuration, closeEase, onTransitionCompleteCallback);

    /// <summary>
    /// Play applies the from scale at once, so a close that interrupts an opening jumps to full
    /// size before it shrinks.
    /// </summary>
    private void Scale(RectTransform target, Vector3 from, Vector3 to, float seconds, TweenEase ease, Action callback) =>
        Play(target, from, to, scale => target.LocalScale = scale, end => target.TweenScale(end, seconds).Eased(ease), callback);
}
