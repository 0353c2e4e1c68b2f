/*
 * Paints the plain and outlined shapes that drawings are layered from. Fill and Gradient lay
 * rounded boxes without a line, while Ink, which Polygon calls, fills a path and then strokes it.
 * GlossySlab stacks its layers in the room that Inked returns. Each call paints over the ones
 * before, so their order decides what shows.
 */
using SkiaSharp;

namespace Drevik.Content.UiKit;

public static partial class Surfaces
{
    private static void GlossySlab(SKCanvas canvas, SKRect box, float radius, Tone tone)
    {
        var inside = Inked(canvas, box, radius);
        Fill(canvas, inside, radius - Outline, tone.Lip);
        // Stops Lip short of the bottom, so that the lip colour painted just before stays in view
        // there as a strip.
        Gradient(canvas, inside with { Bottom = inside.Bottom - Lip }, radius - Outline, tone);
        var gloss = new SKRect(inside.Left + 12, inside.Top + 8, inside.Right - 12, inside.Top + 36);
        Fill(canvas, gloss, 16, Color.White.WithAlpha(0.34f));
    }

    /// <summary>Paints a shape's outline and returns the room inside it.</summary>
    private static SKRect Inked(SKCanvas canvas, SKRect box, float radius)
    {
        Fill(canvas, box, radius, UiColors.Ink);
        return SKRect.Inflate(box, -Outline, -Outline);
    }

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void Gradient(SKCanvas canvas, SKRect box, float radius, Tone tone)
    {
        // The blend runs between the box's own edges in canvas coordinates, so both end colours
        // show at any height.
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [tone.Top.ToSkia(), tone.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void Polygon(SKCanvas canvas, Color color, SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        Ink(canvas, builder, color);
    }

    /// <summary>Fills a path and draws its ink outline.</summary>
    private static void Ink(SKCanvas canvas, SKPathBuilder builder, Color color)
    {
        using var path = builder.Detach();
        using var fill = Brush(color);
        using var outline = Brush(UiColors.Ink);
        outline.IsStroke = true;
        outline.StrokeWidth = Outline;
        outline.StrokeJoin = SKStrokeJoin.Round;
        // The stroke straddles the path, so it must follow the fill: half its width covers the
        // fill's edge, and half lies outside the shape.
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, outline);
    }

    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };
}
