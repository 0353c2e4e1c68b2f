using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Models;

/// <summary>The plain knight, 1.9 tall and 1 across, with its pieces in their places. The material gives it its team.</summary>
public static class KnightShapes
{
    public static Shape Body { get; } = Group(
        Lathe(Coat.Tinted, 8, [(0.38f, 0.14f), (0.36f, 0.48f), (0.24f, 0.8f)]).Shaded(0.3f),
        Lathe(Swatch.Ink.Lighter(0.15f), 4, [(0.19f, 0f), (0.14f, 0.2f)]).Scaled(1f, 1f, 1.5f).At(0.18f, 0f, 0.06f).Mirrored());

    public static Shape Head { get; } = Group(
        Lathe(Swatch.Skin, 8, [(0.22f, 0.66f), (0.44f, 0.82f), (0.47f, 1.2f)]),
        Disc(0.065f, Swatch.Ink, 4).Scaled(1.2f, 1f, 1.9f).Turned(90f, 20f, 0f).At(0.165f, 0.98f, 0.435f).Mirrored());

    /// <summary>Pushed back off the brow, so that a camera high above still sees a face.</summary>
    public static Shape Helmet { get; } = Group(
            Dome(0.5f, Coat.Tinted.Shiny).At(0f, 0.1f, 0f),
            Lathe(Swatch.Steel, 10, [(0.57f, -0.05f), (0.49f, 0.12f)]),
            Tube(Swatch.White, 4, [(0f, 0.5f, 0.2f, 0.03f), (0f, 0.74f, 0.06f, 0.16f), (0f, 0.68f, -0.26f, 0.15f), (0f, 0.4f, -0.52f, 0f)]))
        .Turned(-20f, 0f, 0f).At(0f, 1.1f, 0f);

    public static Shape Sword { get; } = Group(
            Lathe(Swatch.Steel, 4, [(0.11f, 0.14f), (0.13f, 0.75f), (0f, 0.98f)]).Turned(0f, 45f, 0f).Scaled(1f, 1f, 0.5f),
            Box(0.38f, 0.09f, 0.13f, Swatch.Gold, bevel: 0f).At(0f, 0.08f, 0f),
            Ball(0.14f, Swatch.Skin, 4))
        .Turned(18f, 0f, -16f).At(0.52f, 0.5f, 0.16f);

    public static Shape Shield { get; } = Group(
            Lathe(Swatch.Steel, 7, [(0f, -0.05f), (0.33f, 0f), (0.24f, 0.07f)]),
            Lathe(Coat.TintedDark, 7, [(0.24f, 0.07f), (0f, 0.13f)]))
        .Turned(70f, -42f, 0f).At(-0.46f, 0.5f, 0.2f);

    public static Shape Whole { get; } = Group(Body, Head, Helmet, Sword, Shield);
}
