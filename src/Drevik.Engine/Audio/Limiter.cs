namespace Drevik.Engine.Audio;

/// <summary>
/// Keeps the mix under a ceiling. It holds one block back, so that the volume is already down when a peak arrives.
/// </summary>
internal sealed class Limiter(int blockFrames)
{
    /// <summary>Room for the loudest effect over the music, and no more, so that a battle cannot swell into a roar.</summary>
    public const float Ceiling = 0.75f;

    /// <summary>The share of the way back to full volume that each block covers.</summary>
    private const float Recovery = 0.012f;

    private readonly Vector2[] _held = new Vector2[blockFrames];
    private float _heldLimit = 1f;
    private float _gain = 1f;

    /// <summary>Takes a block and leaves the previous one, limited, in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        float limit = Ceiling / MathF.Max(peak.X, peak.Y);
        float next = MathF.Min(Scalar.Lerp(_gain, 1f, Recovery), MathF.Min(limit, _heldLimit));
        for (int i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * Scalar.LerpUnclamped(_gain, next, (float)i / block.Length), block[i]);

        (_gain, _heldLimit) = (next, limit);
    }
}
