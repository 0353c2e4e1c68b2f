namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>What a segment may have besides its ends and its duration.</summary>
internal sealed class Optional
{
    public LoopMode LoopMode { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Takes the place of the ease.</summary>
    public Curve? Curve { get; set; }

    public float Delay { get; set => field = MathF.Max(value, 0f); }

    /// <summary>The number of plays, the first included.</summary>
    public int Loops { get; set => field = Math.Max(value, 1); } = 1;

    public void CopyFrom(Optional source) =>
        (Delay, Loops, LoopMode, Ease, Curve) = (source.Delay, source.Loops, source.LoopMode, source.Ease, source.Curve);
}
