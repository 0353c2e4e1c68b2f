/*
 * Forms a linked chain behind an empty root: Between fills the next node, In and the With methods
 * adjust it, and At walks from the root to the node it is called on. That node marks the end of
 * the chain, since nodes left from a longer, earlier chain may still follow it. Starting again
 * from the same head overwrites the segments of the chain before.
 */
namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>One segment of a chain. Segments are reused by the next chain, so nothing is allocated once they exist.</summary>
internal sealed class Interpolable<T> : IIn<T>, IAt<T> where T : struct
{
    private const float ShortestDuration = 0.001f;

    private static readonly Optional Defaults = new();

    private readonly Interpolable<T> _root;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Optional _options = new();
    private Interpolable<T>? _next;
    private T _source;
    private T _target;
    private float _duration = ShortestDuration;

    /// <summary>Without a root this is the head of a chain, which holds no segment of its own.</summary>
    public Interpolable(Func<T, T, float, T> lerp, Interpolable<T>? root = null) => (_lerp, _root) = (lerp, root ?? this);

    private float Span => _options.Delay + _duration * _options.Loops;

    public IAt<T> In(float seconds)
    {
        // The minimum keeps the divisions by the duration in Evaluate away from zero.
        _duration = MathF.Max(seconds, ShortestDuration);
        return this;
    }

    public IIn<T> Between(T source, T target)
    {
        _next ??= new Interpolable<T>(_lerp, _root);
        (_next._source, _next._target) = (source, target);
        // A reused node still carries the options of its earlier chain.
        _next.ResetOptions();
        return _next;
    }

    public IAt<T> WithDelay(float seconds)
    {
        _options.Delay = seconds;
        return this;
    }

    public IAt<T> WithEase(Ease ease)
    {
        _options.Ease = ease;
        return this;
    }

    /// <summary>
    /// Loops counts all plays, so 2 extra loops are stored as 3.
    /// </summary>
    public IAt<T> WithExtraLoops(int loops, LoopMode mode)
    {
        (_options.Loops, _options.LoopMode) = (loops + 1, mode);
        return this;
    }

    public T At(float seconds, bool wrapSeconds = false)
    {
        float time = MathF.Max(seconds, 0f);
        if (wrapSeconds)
            time %= ChainSpan();

        var node = _root._next!;
        // A time exactly on a border stays with the earlier segment, and the last one takes all
        // that remains.
        for (; node != this && time > node.Span; node = node._next!)
            time -= node.Span;
        return node.Evaluate(time);
    }

    private void ResetOptions() => _options.CopyFrom(Defaults);

    private float ChainSpan()
    {
        float total = 0f;
        for (var node = _root; node != this; node = node._next)
            total += node._next!.Span;
        return total;
    }

    private T Evaluate(float time)
    {
        if (time <= _options.Delay)
            return _source;

        time -= _options.Delay;
        int play = (int)(time / _duration);
        // After an even number of plays, Reverse and Rewind have come back to the source.
        if (play >= _options.Loops)
            return int.IsOddInteger(_options.Loops) || _options.LoopMode == LoopMode.Repeat ? _target : _source;

        float progress = Scalar.Clamp01(time % _duration / _duration);
        // Odd plays run backwards unless the mode is Repeat. At progress 0.75 Reverse eases 0.75
        // from target to source, while Rewind eases 0.25 from source to target, retracing the same
        // curve.
        return (int.IsOddInteger(play) ? _options.LoopMode : LoopMode.Repeat) switch
        {
            LoopMode.Reverse => _lerp(_target, _source, FilterPercentage(progress)),
            LoopMode.Rewind => _lerp(_source, _target, FilterPercentage(1f - progress)),
            _ => _lerp(_source, _target, FilterPercentage(progress)),
        };
    }

    private float FilterPercentage(float progress) =>
        _options.Curve?.Evaluate(progress) ?? EasingUtility.Evaluate01(_options.Ease, progress);
}
