using System.Collections.Concurrent;
using SkiaSharp;

namespace Drevik.Content.UiKit;

/// <summary>The painted, stretchable shapes that the widgets are made of.</summary>
public static partial class Surfaces
{
    /// <summary>How much of a raised shape's bottom is its darker edge; content is centred on the face above it.</summary>
    public const float Lip = 12f;

    /// <summary>The width of every ink outline.</summary>
    public const float Outline = 6f;

    private const float RibbonTail = 84f;

    private static readonly ConcurrentDictionary<string, Sprite> Painted = new();

    /// <summary>A white disc to tint.</summary>
    public static Sprite Disc =>
        Shape("disc", new(128, 128), default, canvas => Fill(canvas, new(0, 0, 128, 128), 64, Color.White));

    /// <summary>A soft white light to tint.</summary>
    public static Sprite Glow => Shape("glow", new(128, 128), default, canvas =>
    {
        var white = SKColors.White;
        SKColor[] fade = [white, white.WithAlpha(110), white.WithAlpha(24), white.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(64, 64), 64, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>The point under a speech bubble; its top covers the bubble's outline and lip.</summary>
    public static Sprite BubbleTail => Shape("bubble-tail", new(60, 48), default, canvas =>
    {
        Polygon(canvas, UiColors.Paper, [new(8, 17), new(52, 17), new(30, 44)]);
        Fill(canvas, new(12, 0, 48, 21), 0, UiColors.Paper);
    });

    /// <summary>A flat white rounded rectangle to tint.</summary>
    public static Sprite Rounded(float radius) => Sliced($"rounded-{radius}", radius, (canvas, box) =>
        Fill(canvas, box, radius, Color.White));

    /// <summary>A flat outlined shape: the track of a bar, a text field.</summary>
    public static Sprite Framed(Color color, float radius) => Sliced($"framed-{color.ToHex()}-{radius}", radius, (canvas, box) =>
        Fill(canvas, Inked(canvas, box, radius), radius - Outline, color));

    /// <summary>A matt outlined slab with a lip: panels and cards.</summary>
    public static Sprite Plate(Color color, float radius) =>
        Sliced($"plate-{color.ToHex()}-{radius}", radius + Lip, (canvas, box) =>
        {
            var inside = Inked(canvas, box, radius);
            Fill(canvas, inside, radius - Outline, color == UiColors.Paper ? Color.Hex(0xe2cb9c) : color.Darker(0.22f));
            Fill(canvas, inside with { Bottom = inside.Bottom - Lip }, radius - Outline, color);
        });

    /// <summary>A glossy outlined slab with a lip: buttons.</summary>
    public static Sprite Glossy(Tone tone) => Shape($"glossy-{tone.Name}", new(128, 144), new(48, 46), canvas =>
        GlossySlab(canvas, new(0, 0, 128, 144), 36, tone));

    /// <summary>A glossy outlined ball: round buttons and badges.</summary>
    public static Sprite Ball(Tone tone) => Shape($"ball-{tone.Name}", new(108, 108), default, canvas =>
    {
        var inside = Inked(canvas, new(0, 0, 108, 108), 54);
        Fill(canvas, inside, 48, tone.Lip);
        Gradient(canvas, new(8, 6, 100, 93), 46, tone);
        using var gloss = Brush(Color.White.WithAlpha(0.36f));
        canvas.DrawOval(new SKRect(28, 12, 80, 38), gloss);
    });

    /// <summary>A glossy strip without an outline: the filling of a bar, a segment of a gauge.</summary>
    public static Sprite Strip(Tone tone) => Shape($"strip-{tone.Name}", new(64, 48), new(20, 18), canvas =>
    {
        Gradient(canvas, new(0, 0, 64, 48), 18, tone);
        Fill(canvas, new(10, 5, 54, 15), 5, Color.White.WithAlpha(0.36f));
    });

    /// <summary>A two-way switch, green with its knob on the right while it is on.</summary>
    public static Sprite Switch(bool on) => Shape(on ? "switch-on" : "switch-off", new(180, 96), default, canvas =>
    {
        Gradient(canvas, Inked(canvas, new(0, 9, 180, 87), 39), 33, on ? Tone.Go : Tone.Muted);
        var knob = Inked(canvas, SKRect.Create(on ? 84 : 0, 0, 96, 96), 48);
        Fill(canvas, knob, 42, Tone.Muted.Top);
        Fill(canvas, new(knob.Left + 2, knob.Top, knob.Right - 2, knob.Bottom - 9), 40, Color.White);
    });

    /// <summary>A headline's banner with two swallow tails, 180 high at any width.</summary>
    public static Sprite Ribbon(Tone tone) => Shape($"ribbon-{tone.Name}", new(360, 180), new(RibbonTail + 66, 0), canvas =>
    {
        for (int side = 0; side < 2; side++)
        {
            Polygon(canvas, tone.Lip, [new(4, 48), new(136, 48), new(136, 176), new(4, 176), new(40, 112)]);
            Polygon(canvas, tone.Lip.Darker(0.35f), [new(RibbonTail + 10, 144), new(136, 144), new(136, 176)]);
            canvas.Scale(-1, 1, 180, 0);
        }

        GlossySlab(canvas, new(RibbonTail - 12, 0, 372 - RibbonTail, 156), 28, tone);
    });

    private static Sprite Shape(string name, Vector2 size, Insets border, Action<SKCanvas> paint) =>
        Painted.GetOrAdd(name, _ => Sprite.Paint(name, size, paint, border));

    private static Sprite Sliced(string name, float corner, Action<SKCanvas, SKRect> paint)
    {
        float side = corner * 2 + 8;
        return Shape(name, new(side), new(corner), canvas => paint(canvas, new(0, 0, side, side)));
    }
}
