namespace Drevik.Engine.Animation;

/// <summary>A tween that moves one value. It eases out-quad unless told otherwise.</summary>
public sealed class ValueTween : Tween
{
    public const int Forever = -1;

    private readonly float _seconds;
    private readonly Func<ValueTween, Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _updated;
    private TweenEase _ease = TweenEase.OutQuad;
    private Curve? _curve;
    private int _loops = 1;
    private bool _pingPong;

    /// <param name="begin">Runs when the tween begins, and gives what shows a plain progress of 0..1.</param>
    internal ValueTween(float seconds, Func<ValueTween, Action<float>> begin) =>
        (_seconds, _begin) = (MathF.Max(seconds, 0f), begin);

    public override float Duration => _loops == Forever && _seconds > 0f ? float.PositiveInfinity : _seconds * Math.Abs(_loops);

    public ValueTween Eased(TweenEase ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve, stretched so that its last key falls on the tween's end.</summary>
    public ValueTween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <param name="count">How many times it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="pingPong">Every second time goes backwards.</param>
    public ValueTween Looping(int count = Forever, bool pingPong = false)
    {
        (_loops, _pingPong) = (count, pingPong);
        return this;
    }

    public ValueTween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    internal float Shape(float t) => _curve?.Evaluate(t * _curve.Duration) ?? _ease.At(t);

    private protected override void Show(float time)
    {
        float laps = float.IsFinite(time) ? time / _seconds : Math.Abs(_loops);
        _apply ??= _begin(this);
        _apply(_pingPong ? Scalar.PingPong(laps, 1f) : float.IsFinite(time) ? laps % 1f : 1f);
        _updated?.Invoke();
    }
}
