namespace Drevik.Engine.Animation;

/// <summary>Tweens, pauses and calls on one timeline, which begins after the sequence's delay.</summary>
public sealed class TweenSequence : Tween
{
    /// <summary>In order of time, so that one long frame still plays them in order.</summary>
    private readonly List<(float Start, Tween Tween)> _steps = [];

    private float _duration;
    private float _lastAppended;

    internal TweenSequence()
    {
    }

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything that is in the sequence so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastAppended = _duration, tween);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastAppended, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        _duration = MathF.Max(_duration, time + tween.Delay + tween.Duration);
        return this;
    }

    public TweenSequence AppendPause(float seconds) => Append(new TweenSequence().Delayed(seconds));

    public TweenSequence AppendCall(Action action) => Append(After(0f, action));

    public TweenSequence InsertCall(float time, Action action) => Insert(time, After(0f, action));

    public override void Kill()
    {
        foreach (var step in _steps)
            step.Tween.Kill();
        base.Kill();
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (start, tween) = _steps[i];

            // The same sum as gave the next step its start: rounding must not let that begin before this has ended.
            tween.Seek(time >= start + tween.Delay + tween.Duration ? float.PositiveInfinity : time - start);
        }
    }
}
