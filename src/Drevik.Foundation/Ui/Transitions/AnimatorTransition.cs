/*
 * Restarts the screen's animator in the open or close state, then polls it from a routine and
 * invokes the callback when that state is over.
 */
namespace Drevik.Foundation.Ui.Transitions;

/// <summary>Plays a named state of the screen's animator in real time. A state that it lacks is over at once.</summary>
public sealed class AnimatorTransition : UITransition
{
    public string openAnimationStateName = "Show";
    public string closeAnimationStateName = "Hide";

    public override void AnimateOpen(RectTransform target, Action onTransitionCompleteCallback) =>
        Play(target.Object.Get<Animator>(), openAnimationStateName, onTransitionCompleteCallback);

    public override void AnimateClose(RectTransform target, Action onTransitionCompleteCallback) =>
        Play(target.Object.Get<Animator>(), closeAnimationStateName, onTransitionCompleteCallback);

    private static IEnumerator WaitAnimationToFinish(Animator animator, string stateName, Action callback)
    {
        // A disabled animator or a change to another state also ends the wait, so the callback
        // does not hang on the animation playing out.
        while (animator is { IsActiveAndEnabled: true, NormalizedTime: <= 1f } && animator.StateName == stateName)
            yield return null;

        callback();
    }

    private void Play(Animator animator, string stateName, Action callback)
    {
        StopRoutines();
        animator.Unscaled = true;
        animator.Play(stateName, 0f);
        // Applies the state now, so that the first check of its name does not see the previous
        // one.
        animator.Evaluate(0f);
        StartRoutine(WaitAnimationToFinish(animator, stateName, callback));
    }
}
