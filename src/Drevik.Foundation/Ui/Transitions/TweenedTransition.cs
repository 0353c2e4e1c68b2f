namespace Drevik.Foundation.Ui.Transitions;

/// <summary>A transition made of one tween in real time. Should somebody kill the tween, it skips to its end.</summary>
public abstract class TweenedTransition : UITransition
{
    private Tween? _tween;
    private Action? _finish;

    /// <summary>Replaces whatever is tweening the subject; a transition that is replaced never calls back.</summary>
    protected void Play<T>(object subject, T from, T to, Action<T> apply, Func<T, Tween> tweenTo, Action callback)
    {
        Tween.KillAll(subject);
        apply(from);
        _tween = tweenTo(to).Unscaled().OnComplete(Finish);
        _finish = () =>
        {
            apply(to);
            callback();
        };
    }

    protected override void OnFrame()
    {
        if (_tween is { IsAlive: false })
            Finish();
    }

    private void Finish()
    {
        var finish = _finish;
        (_tween, _finish) = (null, null);
        finish?.Invoke();
    }
}
