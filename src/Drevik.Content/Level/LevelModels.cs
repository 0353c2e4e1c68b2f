using SkiaSharp;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Level;

/// <summary>The pieces that sections are made of: floor, walls, gates, gems, chest, pedestal and door.</summary>
internal static class LevelModels
{
    /// <summary>The top of the grass, from the floor.</summary>
    public const float GrassTop = 0.5f;

    /// <summary>A unit length of pale floor, stretched to each section's height.</summary>
    public static Mesh Floor { get; } = Sheet(6.2f, 1f, Coat.Tinted).At(0f, 0f, 0.5f).Build();

    /// <summary>A unit of the gate's glassy bar, stretched to the gate's width.</summary>
    public static Mesh GateBar { get; } = Box(1f, 0.62f, 0.1f, Coat.Tinted.Glowing, bevel: 0.03f).At(0f, 0.2f, 0f).Build();

    /// <summary>The gate's frame under the bar: a plank as wide as the bar, with a lighter rim.</summary>
    public static Mesh GateSill { get; } = Group(
        Box(1f, 0.14f, 0.26f, Coat.TintedDark, bevel: 0.04f),
        Box(1f, 0.05f, 0.3f, Coat.Tinted.Lighter(0.4f), bevel: 0.02f).At(0f, 0.82f, 0f)).Build();

    /// <summary>A post with a shiny knob, at each end of a gate.</summary>
    public static Mesh GatePost { get; } = Group(
        Cylinder(0.11f, 0.95f, Coat.TintedDark, 10, bevel: 0.03f),
        Ball(0.16f, Coat.Tinted.Lighter(0.35f).Shiny, 12).At(0f, 1.02f, 0f),
        Cylinder(0.16f, 0.1f, Coat.TintedDark.Darker(0.1f), 10)).Build();

    /// <summary>A cut gem that stands on its point.</summary>
    public static Mesh Gem { get; } = Lathe(Swatch.Gem, 6, [(0f, 0f), (0.26f, 0.3f), (0.17f, 0.44f), (0f, 0.44f)])
        .Faceted().Turned(0f, 30f, 0f).At(0f, -0.22f, 0f).Build();

    public static Mesh ChestBody { get; } = Group(
        Box(0.9f, 0.5f, 0.6f, Swatch.Wood, bevel: 0.06f).Shaded(0.2f),
        Box(0.12f, 0.52f, 0.64f, Swatch.Gold, bevel: 0.02f).Row(2, 0.56f).At(-0.28f, 0f, 0f),
        Box(0.16f, 0.18f, 0.05f, Swatch.Gold, bevel: 0.02f).At(0f, 0.34f, -0.32f)).Build();

    /// <summary>Hinged along its back edge, which is its origin.</summary>
    public static Mesh ChestLid { get; } = Group(
        Box(0.92f, 0.22f, 0.62f, Swatch.Wood.Lighter(0.06f), bevel: 0.08f).Shaded(0.2f).At(0f, 0f, -0.31f),
        Box(0.13f, 0.24f, 0.66f, Swatch.Gold, bevel: 0.03f).Row(2, 0.56f).At(-0.28f, 0f, -0.31f)).Build();

    public static Mesh Pedestal { get; } = Group(
        Cylinder(0.55f, 0.18f, Swatch.Stone, 14, bevel: 0.05f).Shaded(0.2f),
        Cylinder(0.45f, 0.12f, Swatch.Gold, 14, bevel: 0.03f).At(0f, 0.18f, 0f)).Build();

    /// <summary>A unit width of palisade.</summary>
    public static Mesh DoorPlanks { get; } = Group(
        Cylinder(0.115f, 1.3f, Swatch.Wood, 8, bevel: 0.03f).Shaded(0.25f).Row(4, 0.25f),
        Cone(0.115f, 0.32f, Swatch.Wood.Lighter(0.12f), 8).Row(4, 0.25f).At(0f, 1.3f, 0f),
        Box(1f, 0.12f, 0.06f, Swatch.Bark, bevel: 0.02f).Row(2, 0f, 0.45f).At(0f, 0.62f, -0.13f)).Build();

    /// <summary>A gold knight's stand-in for the pedestal when the units' own looks are not at hand.</summary>
    public static Mesh Knight { get; } = KnightShapes.Whole.Build();

    /// <summary>A soft round glow that fades to nothing at its rim.</summary>
    public static Sprite Glow { get; } = Sprite.Paint("glow", new Vector2(64f), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(32f, 32f), 32f, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(32f, 32f, 32f, paint);
    });
}
