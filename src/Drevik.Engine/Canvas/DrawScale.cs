namespace Drevik.Engine.Canvas;

/// <summary>How large a graphic appears, which decides how finely its pictures are rasterised.</summary>
public readonly record struct DrawScale(float PixelsPerUnit)
{
    private const int StepsPerDoubling = 4;

    /// <summary>
    /// Pictures are made at up to twice the size they are shown at. Filtering then keeps them sharp between pixels, and
    /// while they swell in an animation.
    /// </summary>
    private const float Oversampling = 2f;

    /// <summary>Beyond this many pixels a picture is large enough to look smooth as it is.</summary>
    private const float OversampledLimit = 768f;

    private const float PixelLimit = 2048f;

    /// <summary>
    /// The scale for an object that its transform shrinks or swells; it stays the same through most of a bounce.
    /// </summary>
    internal static DrawScale Settled(float canvasScale, float worldScale)
    {
        float doublings = MathF.Ceiling(MathF.Log2(worldScale / canvasScale / 1.5f));
        return new DrawScale(canvasScale * MathF.Pow(2f, MathF.Max(doublings, -2f)));
    }

    /// <summary>The length in pixels that a step stands for.</summary>
    internal static float DensityOf(int step) => MathF.Pow(2f, (float)step / StepsPerDoubling);

    /// <summary>One of a ladder of sizes, so that things of nearly the same length share a picture.</summary>
    internal int StepFor(float length)
    {
        float shown = length * PixelsPerUnit;
        float made = MathF.Max(shown * 1.15f, MathF.Min(shown * Oversampling, OversampledLimit));
        return (int)(MathF.Log2(Scalar.Clamp(made, 4f, PixelLimit)) * StepsPerDoubling);
    }
}
