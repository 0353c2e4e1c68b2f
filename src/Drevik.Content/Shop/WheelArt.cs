/*
 * Paints the lucky wheel's sprites in code: the face with its slices and pegs, the flipper and the
 * hub. Each is drawn back to front on its own canvas, usually a dark ink shape first and a smaller
 * coloured one over it, which leaves the ink as an outline. Angles and coordinates follow Skia,
 * with y pointing down and positive angles running clockwise. Brush and Scale are the small
 * helpers behind the drawing.
 */
using SkiaSharp;

namespace Drevik.Content.Shop;

/// <summary>The wheel's painted face, its rim of pegs, its pointer and its hub.</summary>
internal static class WheelArt
{
    private const float Side = 512f;

    /// <summary>
    /// Neighbours differ all the way round with eight slices, the last against the first included.
    /// The tones repeat after eight, so a ninth slice would have the same tone as slice 0 beside
    /// it.
    /// </summary>
    private static readonly Tone[] Slices = [Tone.Reward, Tone.Neutral, Tone.Go, Tone.Video, Tone.Danger, Tone.Neutral, Tone.Go, Tone.Video];

    /// <summary>
    /// Slices in turn, piece 0 at the top and the rest anticlockwise, as the pieces stand; a night rim with a white peg on every
    /// boundary between two pieces.
    /// </summary>
    public static Sprite Face(int count) => Sprite.Paint($"wheel-face-{count}", new(Side), canvas =>
    {
        var centre = new SKPoint(Side / 2f, Side / 2f);
        // With a side of 512 the rim's radius is 252, leaving 4 free at the edge, and the slices
        // end at 222.
        float rim = Side / 2f - 4f, inner = rim - 30f;
        using var ink = Brush(UiColors.Ink);
        using var night = Brush(UiColors.Night);
        canvas.DrawCircle(centre, rim, ink);
        canvas.DrawCircle(centre, rim - 6f, night);

        // Eight pieces give 45 degrees each. The floor of 1 keeps the sweep finite for a count of
        // 0, where neither loop runs and only the rim and inner circle are drawn.
        float sweep = 360f / Math.Max(1, count);
        var oval = new SKRect(centre.X - inner, centre.Y - inner, centre.X + inner, centre.Y + inner);
        for (var i = 0; i < count; i++)
        {
            // Anticlockwise on the screen is clockwise in the painter's y-down space.
            float middle = -(90f + sweep * i);
            var tone = Slices[i % Slices.Length];
            using var shade = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(centre, inner, [tone.Top.ToSkia(), tone.Bottom.ToSkia()], [0.35f, 1f], SKShaderTileMode.Clamp),
            };
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre);
            // The arc starts half a sweep before the middle. With eight pieces, piece 0 runs from
            // -112.5 to -67.5 degrees, centred on the top, and piece 1 from -157.5 to -112.5.
            // Passing false joins the arc to the centre with a line instead of starting a new
            // contour.
            builder.ArcTo(oval, middle - sweep / 2f, sweep, false);
            builder.Close();
            using var slice = builder.Detach();
            canvas.DrawPath(slice, shade);
        }

        using var line = new SKPaint { IsAntialias = true, Color = UiColors.Ink.ToSkia(), StrokeWidth = 6f, Style = SKPaintStyle.Stroke };
        canvas.DrawCircle(centre, inner, line);
        using var peg = Brush(Color.White);
        using var pegShade = Brush(UiColors.Sand);
        // A second loop, because a slice painted later would cover half of a line drawn on the
        // edge it shares with the one before.
        for (var i = 0; i < count; i++)
        {
            // The edge between piece i and the next one, in radians for Cos and Sin. For piece 0
            // of eight it is -112.5 degrees.
            float boundary = (-(90f + sweep * i) - sweep / 2f) * MathF.PI / 180f;
            var direction = new SKPoint(MathF.Cos(boundary), MathF.Sin(boundary));
            canvas.DrawLine(centre, centre + Scale(direction, inner), line);
            // Pegs stand at a radius of 236, about midway across the rim between 222 and 252.
            var at = centre + Scale(direction, (rim + inner) / 2f - 1f);
            canvas.DrawCircle(at, 11f, ink);
            canvas.DrawCircle(at, 7f, pegShade);
            canvas.DrawCircle(at + new SKPoint(-1.5f, -1.5f), 4f, peg);
        }
    });

    /// <summary>The flipper: a red drop pointing down, turning about its top.</summary>
    public static Sprite Flipper => Sprite.Paint("wheel-flipper", new(96f, 132f), canvas =>
    {
        using var builder = new SKPathBuilder();
        // The outline starts at the tip, climbs the left side to (6, 46), goes over the top in a
        // half circle about (48, 46) and comes down the right side to the tip.
        builder.MoveTo(48f, 128f);
        builder.CubicTo(20f, 84f, 6f, 64f, 6f, 46f);
        builder.ArcTo(new SKRect(6f, 4f, 90f, 88f), 180f, 180f, false);
        builder.CubicTo(90f, 64f, 76f, 84f, 48f, 128f);
        builder.Close();
        using var path = builder.Detach();
        using var ink = Brush(UiColors.Ink);
        canvas.DrawPath(path, ink);
        canvas.Save();
        // Shrinks the same path to 0.8 about the point (48, 60), so the ink shows round the red:
        // the tip moves from y 128 to 114.4 and the top from 4 to 15.2. Restore must come before
        // the shine and the pin, whose positions are in unscaled units.
        canvas.Translate(48f, 60f);
        canvas.Scale(0.8f);
        canvas.Translate(-48f, -60f);
        using var red = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 128), [Tone.Danger.Top.ToSkia(), Tone.Danger.Bottom.ToSkia()], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(path, red);
        canvas.Restore();
        using var shine = Brush(Color.White.WithAlpha(0.8f));
        canvas.DrawCircle(36f, 36f, 9f, shine);
        canvas.DrawCircle(48f, 46f, 14f, ink);
        using var gold = Brush(UiColors.Gold);
        canvas.DrawCircle(48f, 46f, 8f, gold);
    });

    /// <summary>A gold boss for the middle of the wheel.</summary>
    public static Sprite Hub => Sprite.Paint("wheel-hub", new(160f), canvas =>
    {
        using var ink = Brush(UiColors.Ink);
        canvas.DrawCircle(80f, 80f, 78f, ink);
        using var gold = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 8), new(0, 152), [Tone.Reward.Top.ToSkia(), Tone.Reward.Lip.ToSkia()], SKShaderTileMode.Clamp),
        };
        // The gold disc shows as a ring between radii 71 and 46, as the ink and the lighter centre
        // are painted over it.
        canvas.DrawCircle(80f, 80f, 71f, gold);
        canvas.DrawCircle(80f, 80f, 46f, ink);
        using var top = Brush(Tone.Reward.Top);
        canvas.DrawCircle(80f, 80f, 40f, top);
        using var shine = Brush(Color.White.WithAlpha(0.85f));
        canvas.DrawCircle(62f, 58f, 10f, shine);
    });

    private static SKPoint Scale(SKPoint point, float by) => new(point.X * by, point.Y * by);

    /// <summary>
    /// A plain antialiased fill. The caller owns the paint and must dispose it, as the using
    /// declarations here do.
    /// </summary>
    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };
}
