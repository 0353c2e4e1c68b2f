using SkiaSharp;

namespace Drevik.Engine.Canvas.Typography;

/// <summary>The shape of one character. It is rasterised in white, so one picture serves every colour.</summary>
internal sealed class Glyph(SKPath path, float advance)
{
    /// <summary>Outlines that differ by less than one part in this many of an em share a picture.</summary>
    private const float OutlineSteps = 200f;

    /// <summary>How far the pen moves on, in em.</summary>
    public float Advance => advance;

    /// <summary>The inked area in em, from the pen's place on the baseline.</summary>
    public Rect Bounds { get; } = Measure(path.TightBounds);

    public bool IsBlank => Bounds.Width <= 0f;

    /// <summary>The glyph's picture, swollen by an outline, and the area that the picture covers, in em.</summary>
    public AtlasRegion Rasterise(int step, float outline, out Rect area)
    {
        int swell = Scalar.RoundToInt(outline * OutlineSteps);
        float pixelsPerEm = DrawScale.DensityOf(step);

        // Whole pixels around the pen keep the baseline equally sharp in every letter; the spare one softens the edge.
        var inked = Bounds.Inflate(swell / OutlineSteps);
        var pixels = Rect.Between(
            Vector2.Round(inked.Min * pixelsPerEm, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(inked.Max * pixelsPerEm, MidpointRounding.ToPositiveInfinity)).Inflate(1f);
        area = new Rect(pixels.Min / pixelsPerEm, pixels.Size / pixelsPerEm);

        var key = new AtlasKey(this, step, swell);
        return Atlas.TryFind(key, out var region) ? region : Paint(key, pixels, pixelsPerEm, swell / OutlineSteps);
    }

    private static Rect Measure(SKRect bounds) => new(
        new Vector2(bounds.Left, -bounds.Bottom) / Font.UnitsPerEm,
        new Vector2(bounds.Width, bounds.Height) / Font.UnitsPerEm);

    private AtlasRegion Paint(AtlasKey key, Rect pixels, float pixelsPerEm, float outline) =>
        Atlas.Add(key, (int)pixels.Width, (int)pixels.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-pixels.X, pixels.Top);
            canvas.Scale(pixelsPerEm / Font.UnitsPerEm);
            canvas.DrawPath(path, paint);
            if (outline <= 0f)
                return;

            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2f * outline * Font.UnitsPerEm;
            canvas.DrawPath(path, paint);
        });
}
