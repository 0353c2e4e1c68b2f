namespace Drevik.Foundation.Ui.Transitions;

/// <summary>Animates a screen in and out. Input is blocked until the callback, which is called exactly once.</summary>
public abstract class UITransition : Component
{
    public abstract void AnimateOpen(RectTransform target, Action onTransitionCompleteCallback);

    public abstract void AnimateClose(RectTransform target, Action onTransitionCompleteCallback);
}
