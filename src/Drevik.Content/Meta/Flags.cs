/*
 * Paints small flags in code and registers them as assets under a folder name followed by the
 * country's code. Painted maps a code to a painter that fills a given rectangle; Columns, Rows and
 * Cross return such painters, and the more involved flags combine them with Fill and Disc. Flag
 * runs a painter inside the common outline, rounded clip and highlight. Of looks the asset up
 * again by code, so it finds the painted flags once Register has run, and falls back to the
 * pennant.
 */
using SkiaSharp;

namespace Drevik.Content.Meta;

/// <summary>
/// The little flags beside the rivals' names on the world boards, painted here: plain stripes, crosses and discs in the
/// kit's ink outline. Each is found at "Flags/" and its country's code; an unknown or empty code shows a white pennant.
/// </summary>
internal static class Flags
{
    public const string Folder = "Flags/";

    private const float Width = 96f, Height = 64f, Radius = 12f, Outline = 5f;

    /// <summary>The countries that the generated players come from, each with its picture.</summary>
    public static IReadOnlyDictionary<string, Action<SKCanvas, SKRect>> Painted { get; } = new Dictionary<string, Action<SKCanvas, SKRect>>
    {
        ["FR"] = Columns(0x2350a8, 0xffffff, 0xe0313c),
        ["IT"] = Columns(0x1f9a4a, 0xffffff, 0xd8323a),
        ["BE"] = Columns(0x22222a, 0xf9d616, 0xe23b3b),
        ["IE"] = Columns(0x23a05a, 0xffffff, 0xf58a2c),
        ["DE"] = Rows(0x22222a, 0xe0313c, 0xf9c922),
        ["NL"] = Rows(0xd0343c, 0xffffff, 0x2455a0),
        ["AT"] = Rows(0xe0313c, 0xffffff, 0xe0313c),
        ["RU"] = Rows(0xffffff, 0x2f55b5, 0xe0313c),
        ["PL"] = Rows(0xffffff, 0xe0313c),
        ["UA"] = Rows(0x2e6fd8, 0xf9d616),
        ["ID"] = Rows(0xe0313c, 0xffffff),
        ["ES"] = Rows(0xd8323a, 0xf9c922, 0xf9c922, 0xd8323a),
        ["CO"] = Rows(0xf9d616, 0xf9d616, 0x2350a8, 0xd8323a),
        ["SE"] = Cross(0x2e6fd8, 0xf9d616),
        ["DK"] = Cross(0xd8323a, 0xffffff),
        ["FI"] = Cross(0xffffff, 0x2455a0),
        ["NO"] = (canvas, box) =>
        {
            // The first cross fills the field and lays a white cross of 18. The second must not
            // clear, or it would wipe out the first; its 8 of blue leaves 5 of white on either
            // side.
            Cross(0xd8323a, 0xffffff, 18f)(canvas, box);
            Cross(0xd8323a, 0x2455a0, 8f, clear: false)(canvas, box);
        },
        ["JP"] = (canvas, box) =>
        {
            Fill(canvas, box, 0xffffff);
            Disc(canvas, box, 0.3f, 0xd8323a);
        },
        ["BR"] = (canvas, box) =>
        {
            Fill(canvas, box, 0x23a05a);
            using var builder = new SKPathBuilder();
            // In the 86 by 54 area that Flag passes, the diamond reaches 34 sideways and 20 up and
            // down from the middle. Its sides pass about 17 from the middle, so the disc of radius
            // 54 * 0.24 = 13 stays inside.
            builder.AddPoly([new(box.MidX, box.Top + 7f), new(box.Right - 9f, box.MidY), new(box.MidX, box.Bottom - 7f), new(box.Left + 9f, box.MidY)]);
            using var diamond = builder.Detach();
            using var yellow = Brush(0xf9d616);
            canvas.DrawPath(diamond, yellow);
            Disc(canvas, box, 0.24f, 0x2455a0);
        },
        ["US"] = (canvas, box) =>
        {
            Rows(0xd8323a, 0xffffff, 0xd8323a, 0xffffff, 0xd8323a, 0xffffff, 0xd8323a)(canvas, box);
            // Four sevenths of the height ends the canton exactly on the lower edge of the fourth
            // of the seven stripes.
            var canton = new SKRect(box.Left, box.Top, box.Left + (box.Width * 0.45f), box.Top + (box.Height * 4f / 7f));
            Fill(canvas, canton, 0x2f4a9a);
            using var white = Brush(0xffffff);
            // The dots are set in fixed units, not shares. The last one is centred 23 across and
            // 22 down, inside a canton of about 39 by 31; a smaller flag would need tighter steps.
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                    canvas.DrawCircle(canton.Left + 7f + (column * 8f), canton.Top + 6f + (row * 8f), 2.2f, white);
            }
        },
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Painted,
    /// which would otherwise still be null here. Ordinal sorting keeps the order the same under any
    /// culture.
    /// </summary>
    public static IReadOnlyList<string> Codes { get; } = [.. Painted.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Registers a flag for every code, and the pennant for the rest.</summary>
    public static void Register(ContentRegistry content)
    {
        foreach (var (code, paint) in Painted)
            content.Asset(Folder + code, () => Flag(code, paint));
        // The bare folder name is the key that an empty code produces, so loading by path also
        // gives the pennant then.
        content.Asset(Folder, () => Unknown);
    }

    /// <summary>The picture of a code, or the pennant.</summary>
    public static Sprite Of(string code) => Assets.TryLoad<Sprite>(Folder + code) ?? Unknown;

    /// <summary>
    /// Painted on first use and kept, so later fallbacks share one sprite.
    /// </summary>
    private static Sprite Unknown => field ??= Flag("unknown", (canvas, box) =>
    {
        Fill(canvas, box, 0xfff4dc);
        Disc(canvas, box, 0.2f, 0xffdf4f);
    });

    private static Sprite Flag(string name, Action<SKCanvas, SKRect> paint) => Sprite.Paint("flag-" + name, new(Width, Height), canvas =>
    {
        var outer = new SKRect(0f, 0f, Width, Height);
        using var ink = Brush(0x1d2547);
        canvas.DrawRoundRect(outer, Radius, Radius, ink);
        // The ink has filled the whole plate; the flag is painted 5 in from its edges, 86 by 54,
        // which leaves the outline. The inner corner radius shrinks by the same 5, from 12 to 7,
        // to keep the outline even.
        var inside = SKRect.Inflate(outer, -Outline, -Outline);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(inside, Radius - Outline), antialias: true);
        paint(canvas, inside);

        // One highlight across the top, as on the kit's icons.
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        canvas.DrawRect(new SKRect(inside.Left, inside.Top, inside.Right, inside.Top + (inside.Height * 0.22f)), shine);
        canvas.Restore();
    });

    private static Action<SKCanvas, SKRect> Columns(params uint[] colors) => (canvas, box) =>
    {
        // Stripes run half a unit into the next one, so that smoothed edges show no seam between
        // them. The next stripe paints over the excess, and the clip in Flag cuts off the last.
        float width = box.Width / colors.Length;
        for (var i = 0; i < colors.Length; i++)
            Fill(canvas, new SKRect(box.Left + (i * width), box.Top, box.Left + ((i + 1) * width) + 0.5f, box.Bottom), colors[i]);
    };

    private static Action<SKCanvas, SKRect> Rows(params uint[] colors) => (canvas, box) =>
    {
        // Bands are equal, so a wider one is made by repeating its colour: "ES" passes yellow
        // twice and gets a middle band of half the height.
        float height = box.Height / colors.Length;
        for (var i = 0; i < colors.Length; i++)
            Fill(canvas, new SKRect(box.Left, box.Top + (i * height), box.Right, box.Top + ((i + 1) * height) + 0.5f), colors[i]);
    };

    /// <summary>A cross set towards the hoist, as the northern flags have it.</summary>
    private static Action<SKCanvas, SKRect> Cross(uint field, uint cross, float thickness = 12f, bool clear = true) => (canvas, box) =>
    {
        if (clear)
            Fill(canvas, box, field);
        // At a width of 86 the upright stands about 31 from the left edge, where the middle would
        // be 43.
        float x = box.Left + (box.Width * 0.36f);
        Fill(canvas, new SKRect(x - (thickness / 2f), box.Top, x + (thickness / 2f), box.Bottom), cross);
        Fill(canvas, new SKRect(box.Left, box.MidY - (thickness / 2f), box.Right, box.MidY + (thickness / 2f)), cross);
    };

    private static void Disc(SKCanvas canvas, SKRect box, float share, uint color)
    {
        using var paint = Brush(color);
        // The radius is a share of the height, not the width: 0.3 of 54 is about 16.
        canvas.DrawCircle(box.MidX, box.MidY, box.Height * share, paint);
    }

    private static void Fill(SKCanvas canvas, SKRect box, uint color)
    {
        using var paint = Brush(color);
        canvas.DrawRect(box, paint);
    }

    /// <summary>
    /// Colours are written as red, green and blue without alpha; the mask sets alpha to full, as
    /// they would otherwise be transparent. The caller disposes of the paint.
    /// </summary>
    private static SKPaint Brush(uint rgb) => new() { IsAntialias = true, Color = new SKColor(0xff000000 | rgb) };
}
