namespace Drevik.Foundation.Ui.Transitions;

/// <summary>Plays a tween animation forward to open and backward to close. Its tweens should ignore the time scale.</summary>
public sealed class TweenUITransition : UITransition
{
    internal QxTweenAnimation _animation = null!;

    private Action? _callback;

    public override void AnimateOpen(RectTransform target, Action onTransitionCompleteCallback)
    {
        _callback = onTransitionCompleteCallback;
        _animation.SetEndState();
    }

    public override void AnimateClose(RectTransform target, Action onTransitionCompleteCallback)
    {
        _callback = onTransitionCompleteCallback;
        _animation.SetBeginState();
    }

    protected override void OnWake()
    {
        _animation.OnEndStateSetEvent += Finish;
        _animation.OnBeginStateSetEvent += Finish;
    }

    /// <summary>An animation that is stopped on its way reports neither state.</summary>
    protected override void OnLateFrame()
    {
        if (_animation is not { IsAnimationRunning: true, IsActiveAndEnabled: true })
            Finish();
    }

    private void Finish()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
