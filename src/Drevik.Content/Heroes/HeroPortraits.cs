/*
 * Paints square hero portraits with Skia and keeps each finished sprite, one for each pair of
 * power and locked flag. A call to `Of` looks in `Painted` first; on a miss `Sprite.Paint` hands a
 * canvas to `Paint`, which lays the ground, the rays and then the sign over one another.
 * `HeroPowers` asks for both versions whenever it builds a power's data, so the cache spares the
 * later calls the painting.
 */
using System.Collections.Concurrent;
using Drevik.Content.Units;
using Drevik.Game.Battle.Powers;
using SkiaSharp;
using Svg.Skia;

namespace Drevik.Content.Heroes;

/// <summary>
/// Each hero's face for its card: its element's sign on a glowing ground of the element's colour, and the same faded to
/// stone while the hero is locked.
/// </summary>
internal static class HeroPortraits
{
    private const float Side = 256f;

    private static readonly ConcurrentDictionary<(PowerType, bool), Sprite> Painted = new();

    /// <summary>The element's colour, which the hero's cape and crest wear too.</summary>
    public static Color ElementOf(PowerType type) => UnitsPack.Heroes[(int)type - 1].Element.Color;

    /// <summary>
    /// The type and the flag are read back from the key, and both go into the sprite's name, such
    /// as hero-fire-locked. Two threads that miss at once may both paint, but `GetOrAdd` gives them
    /// the same stored sprite.
    /// </summary>
    public static Sprite Of(PowerType type, bool locked) => Painted.GetOrAdd((type, locked), key => Sprite.Paint(
        $"hero-{key.Item1}{(key.Item2 ? "-locked" : "")}", new Vector2(Side), canvas => Paint(canvas, key.Item1, key.Item2)));

    private static void Paint(SKCanvas canvas, PowerType type, bool locked)
    {
        var element = ElementOf(type);
        // A locked ground takes fixed stone tones whatever the element, so only the sign tells
        // locked heroes apart.
        var light = locked ? new SKColor(0x9a, 0xa0, 0xbc) : Color.Lerp(element, Color.White, 0.45f).ToSkia();
        var dark = locked ? new SKColor(0x4a, 0x52, 0x78) : Color.Lerp(element, UiColors.Ink, 0.35f).ToSkia();
        // The light sits up and to the left, at about (102, 77), with a radius near 218. The
        // bottom right corner is about 236 away, so Clamp fills it with the dark tone.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(Side * 0.4f, Side * 0.3f), Side * 0.85f, [light, dark], SKShaderTileMode.Clamp))
        using (var ground = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawRect(0f, 0f, Side, Side, ground);

        using (var rays = new SKPaint { Color = SKColors.White.WithAlpha(locked ? (byte)18 : (byte)40), IsAntialias = true })
        {
            for (int i = 0; i < 8; i++)
            {
                // Rays start 45 degrees apart and are 18 wide, which leaves gaps of 27. They reach
                // 256 from the middle, past the corners at about 181, so their flat ends fall
                // outside the picture.
                float from = i * MathF.Tau / 8f, to = from + MathF.Tau / 20f;
                using var builder = new SKPathBuilder();
                builder.AddPoly(
                [
                    new SKPoint(Side / 2f, Side / 2f),
                    new SKPoint(Side / 2f + MathF.Cos(from) * Side, Side / 2f + MathF.Sin(from) * Side),
                    new SKPoint(Side / 2f + MathF.Cos(to) * Side, Side / 2f + MathF.Sin(to) * Side),
                ]);
                using var path = builder.Detach();
                canvas.DrawPath(path, rays);
            }
        }

        var sign = SKSvg.CreateFromSvg(AssetFiles.ReadText($"icons/power-{type}.svg")).Picture;
        // Without a picture the portrait stays as ground and rays, and is cached like that.
        if (sign is null)
            return;

        canvas.Save();
        // The sign fills about 184 of the 256 units, with a margin near 36 on each side.
        // Translating before scaling keeps that margin in canvas units.
        float size = Side * 0.72f, margin = (Side - size) / 2f;
        canvas.Translate(margin, margin);
        canvas.Scale(size / sign.CullRect.Width, size / sign.CullRect.Height);
        // A null filter leaves the sign in its own colours.
        using var tone = new SKPaint { ColorFilter = locked ? Greyed() : null };
        canvas.DrawPicture(sign, tone);
        canvas.Restore();
    }

    /// <summary>Grey, a little darkened: the look of a hero not yet won.</summary>
    private static SKColorFilter Greyed() => SKColorFilter.CreateColorMatrix(
    [
        0.21f, 0.62f, 0.07f, 0f, 0f,
        0.21f, 0.62f, 0.07f, 0f, 0f,
        0.21f, 0.62f, 0.07f, 0f, 10f,
        0f, 0f, 0f, 0.85f, 0f,
    ]);
}
