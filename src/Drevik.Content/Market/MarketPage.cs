/*
 * Describes the game to the token platform and paints the two pictures that go with the
 * description. GameInfo fills one QuellinGameInfo and calls Icon and Banner for its images; the
 * market screen calls the same two methods for its own head. Both paint in code through
 * Sprite.Paint, with most positions given as shares of the picture's size, and both place SVG
 * artwork through Draw.
 */
using Drevik.Game.Tokens.Market;
using SkiaSharp;
using Svg.Skia;

namespace Drevik.Content.Market;

/// <summary>The game's page on the token platform: its title, its pitch, a banner of the meadow and the knight's icon.</summary>
internal static class MarketPage
{
    private static readonly Vector2 BannerSize = new(1200f, 540f);
    private const float IconSide = 512f;

    public static QuellinGameInfo GameInfo() => new()
    {
        Name = QuellinGameInfo.ResourcePath,
        environment = QuellinServerEnvironment.Stage,
        displayName = "Drevik",
        description = "Dig paths through the grass, lead a crowd of knights through the gates and raid the castle. "
            + "Relics found on the way become tokens of your own.",
        icon = Icon(),
        backgroundImage = Banner(),
    };

    /// <summary>Rolling hills under a wide sky, with a castle on the far ridge.</summary>
    public static Sprite Banner() => Sprite.Paint("market-banner", BannerSize, canvas =>
    {
        var (w, h) = (BannerSize.X, BannerSize.Y);
        using (var sky = SKShader.CreateLinearGradient(new(0f, 0f), new(0f, h), [new SKColor(0x5f, 0xb8, 0xff), new SKColor(0xd8, 0xf0, 0xff)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
            canvas.DrawRect(0f, 0f, w, h, paint);
        using (var sun = new SKPaint { Color = new SKColor(0xff, 0xef, 0x9a), IsAntialias = true })
            canvas.DrawCircle(w * 0.82f, h * 0.22f, h * 0.12f, sun);

        // What is painted later covers what is already there, so the order from here on is the
        // depth of the scene: the castle, the three hills from far to near, then the knights in
        // front.
        Draw(canvas, "castle", new SKRect(w * 0.42f, h * 0.16f, w * 0.62f, h * 0.52f));
        Hill(canvas, h * 0.50f, 0.9f, new SKColor(0x7f, 0xd1, 0x5a));
        Hill(canvas, h * 0.68f, 1.7f, new SKColor(0x5c, 0xb8, 0x3c));
        Hill(canvas, h * 0.84f, 2.6f, new SKColor(0x3f, 0x9a, 0x2c));
        Draw(canvas, "knight", new SKRect(w * 0.10f, h * 0.52f, w * 0.26f, h * 0.88f));
        Draw(canvas, "knight", new SKRect(w * 0.24f, h * 0.60f, w * 0.36f, h * 0.88f));

        void Hill(SKCanvas target, float top, float waves, SKColor color)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0f, h);
            // The crest is sampled every 20 units. At a width of 1200 the last sample falls
            // exactly on the right edge, so the outline meets it before dropping to the corner.
            // The wave swings 540 * 0.05 = 27 units either side of top.
            for (float x = 0f; x <= w; x += 20f)
                builder.LineTo(x, top + (MathF.Sin(x / w * MathF.Tau * waves) * h * 0.05f));
            builder.LineTo(w, h);
            builder.Close();
            using var path = builder.Detach();
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            target.DrawPath(path, paint);
        }
    });

    /// <summary>The knight on a violet medallion.</summary>
    public static Sprite Icon() => Sprite.Paint("market-icon", new Vector2(IconSide), canvas =>
    {
        using (var shader = SKShader.CreateRadialGradient(new(IconSide * 0.4f, IconSide * 0.3f), IconSide * 0.8f, [new SKColor(0xc7, 0x8b, 0xff), new SKColor(0x65, 0x30, 0xb8)], SKShaderTileMode.Clamp))
        using (var ground = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawRoundRect(0f, 0f, IconSide, IconSide, 96f, 96f, ground);
        Draw(canvas, "knight", new SKRect(IconSide * 0.14f, IconSide * 0.12f, IconSide * 0.86f, IconSide * 0.88f));
    });

    private static void Draw(SKCanvas canvas, string icon, SKRect place)
    {
        // Artwork that yields no picture is left out without an error, and the rest of the
        // painting goes on.
        if (SKSvg.CreateFromSvg(AssetFiles.ReadText($"icons/{icon}.svg")).Picture is not { } picture)
            return;

        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        // Width and height are scaled separately, so a place with other proportions than the
        // artwork stretches it. Translating before scaling keeps the offset in canvas units.
        canvas.Scale(place.Width / picture.CullRect.Width, place.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
