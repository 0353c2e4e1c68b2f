/*
 * Models the knight once, as static shapes in toy space: x right, y up, z forwards. Helmet, sword
 * and shield are built round the origin, turned there and only then moved into place, since turns
 * pivot on the origin. Tinted coats take the material's colour; the other coats keep their own.
 */
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Models;

/// <summary>The plain knight, 2 tall and 1 across, with its pieces in their places. The material gives it its team.</summary>
public static class KnightShapes
{
    public static Shape Body { get; } = Group(
        Lathe(Coat.Tinted, 8, [(0.45f, 0.2f), (0.42f, 0.66f), (0.22f, 0.95f)]).Scaled(1f, 1f, 0.88f).Shaded(0.2f),
        Lathe(Swatch.Leather, 4, [(0.2f, 0f), (0.15f, 0.26f)]).Scaled(1f, 1f, 1.7f).At(0.2f, 0f, 0.02f).Mirrored());

    /// <summary>
    /// The eye disc lies flat, so the 90 degree turn stands it up facing forwards, and its stretch
    /// along z becomes height. Mirrored comes last, so the copy lands at x = -0.16.
    /// </summary>
    public static Shape Head { get; } = Group(
        Lathe(Swatch.Skin with { Glow = 0.45f }, 8, [(0.24f, 0.82f), (0.42f, 0.98f), (0.42f, 1.42f)])
            .Without(face => face.Z < -0.1f),
        Disc(0.065f, Swatch.Ink, 4).Scaled(1.15f, 1f, 2f).Turned(90f, 22f, 0f).At(0.16f, 1.17f, 0.39f).Mirrored());

    /// <summary>Pushed back off the brow, so that a camera high above still sees a face.</summary>
    public static Shape Helmet { get; } = Group(
            Dome(0.46f, Swatch.Steel, 12).Shaded(0.2f).At(0f, 0.06f, 0f),
            Lathe(Coat.Tinted, 12, [(0.5f, -0.12f), (0.46f, 0.07f)]),
            Tube(
                Coat.Tinted,
                6,
                [
                    (0f, 0.36f, 0.26f, 0f), (0f, 0.6f, 0.24f, 0.17f), (0f, 0.72f, 0.04f, 0.22f),
                    (0f, 0.68f, -0.2f, 0.15f), (0f, 0.56f, -0.38f, 0f),
                ]))
        .Turned(-22f, 0f, 0f).At(0f, 1.33f, 0f);

    /// <summary>
    /// The 45 degree turn puts the blade's edges on the axes before z is halved, which gives a flat
    /// diamond section.
    /// </summary>
    public static Shape Sword { get; } = Group(
            Lathe(Swatch.Steel, 4, [(0.12f, 0.14f), (0.15f, 0.8f), (0f, 1.05f)]).Turned(0f, 45f, 0f).Scaled(1f, 1f, 0.5f),
            Box(0.4f, 0.1f, 0.14f, Swatch.Gold, bevel: 0f).At(0f, 0.08f, 0f),
            Ball(0.17f, Swatch.Skin, 4))
        .Turned(8f, 0f, -14f).At(0.55f, 0.6f, 0.14f);

    public static Shape Shield { get; } = Group(
            Lathe(Swatch.Steel, 7, [(0f, -0.05f), (0.35f, 0f), (0.26f, 0.07f)]),
            Lathe(Coat.Tinted.Shiny, 7, [(0.26f, 0.07f), (0f, 0.13f)]))
        .Turned(68f, -38f, 0f).At(-0.46f, 0.58f, 0.24f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the pieces it joins.
    /// </summary>
    public static Shape Whole { get; } = Group(Body, Head, Helmet, Sword, Shield);
}
