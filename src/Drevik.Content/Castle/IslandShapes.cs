/*
 * Models the castle's island as four meshes, built once when the class is first initialised and
 * then shared, for instance by the upgrade preview, which shows Sea, Ground and Scenery at 0.8
 * scale. Y is up, with the sea at -0.9 and the lawn at Lawn. The private helpers return unbuilt
 * shapes around their own origin, or already laid out on the lawn, and the mesh fields group and
 * build them.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Castle;

/// <summary>The island that the castle stands on: a round lawn on an earth cliff in a bright sea, with a road, trees and flowers.</summary>
internal static class IslandShapes
{
    /// <summary>Where the lawn is, above the sea.</summary>
    public const float Lawn = 0.1f;

    /// <summary>
    /// Where the earth meets the grass. The cliff top, the lawn's edge and the white ring in the
    /// sea follow it, but trees, bushes, roads and flowers have fixed coordinates and do not.
    /// </summary>
    public const float Radius = 5.2f;

    /// <summary>
    /// The ring is flattened before it is moved; the other way round, its height of -0.86 would be
    /// squashed too and it would leave the waterline.
    /// </summary>
    public static readonly Mesh Sea = Group(
        Sheet(80f, 80f, Swatch.Water).At(0f, -0.9f, 0f),
        Torus(Radius + 0.05f, 0.34f, Swatch.White.Lighter(0.2f), 48, 5).Scaled(1f, 0.2f, 1f).At(0f, -0.86f, 0f)).Build();

    /// <summary>
    /// Neighbouring profiles share their end points, (4.7, -1.2) and (Radius, -0.08), so change
    /// both sides together or a gap opens. The lawn is flat from the centre out to 5.1.
    /// </summary>
    public static readonly Mesh Ground = Group(
        Lathe(Swatch.Rock, 40, [(0f, -2.2f), (3.6f, -2.2f), (4.7f, -1.2f)]).Rough(0.08f, seed: 3),
        Lathe(Swatch.Earth, 40, [(4.7f, -1.2f), (5.05f, -0.55f), (Radius, -0.08f)]).Shaded(0.3f),
        Lathe(Swatch.Grass, 40, [(Radius, -0.08f), (Radius + 0.06f, 0.02f), (Radius - 0.1f, Lawn), (0f, Lawn)])).Build();

    public static readonly Mesh Roads = Group(
        Road([(0f, -5.15f), (0f, -3.2f), (0f, -1.2f), (0f, 0.9f)], 0.62f),
        Road([(-2.4f, -1.5f), (-1.2f, -1.75f), (0f, -1.8f), (1.2f, -1.75f), (2.4f, -1.5f)], 0.5f),
        Road([(0f, 0.4f), (-1.3f, 0.9f), (-2.7f, 1.2f)], 0.46f)).Build();

    public static readonly Mesh Scenery = Group(
        Tree(1f).At(3.3f, Lawn, 2.5f), Tree(0.8f).At(-4.3f, Lawn, 0.6f), Tree(0.9f).At(-2.2f, Lawn, 3.9f),
        Tree(0.75f).At(3.9f, Lawn, 0.2f), Tree(0.95f).At(3.5f, Lawn, -2.1f), Tree(0.7f).At(-3.7f, Lawn, -2.4f),
        Tree(0.85f).At(1.6f, Lawn, 3.9f), Tree(0.6f).At(-1.2f, Lawn, 4.4f),
        Bush().At(-1.3f, Lawn, -2.6f), Bush().At(1.4f, Lawn, -2.6f), Bush().At(-4.4f, Lawn, -0.6f), Bush().At(4.5f, Lawn, 1.4f),
        Bush().At(-0.9f, Lawn, 2.9f), Bush().At(2.7f, Lawn, 3.1f),
        Ball(0.3f, Swatch.Rock, 6).Rough(0.06f).Scaled(1.2f, 0.7f, 1f).At(4.3f, Lawn, -1.0f),
        Ball(0.22f, Swatch.Rock, 6).Rough(0.06f).At(-2.9f, Lawn, -3.3f),
        Flowers()).Build();

    /// <summary>
    /// Lays overlapping discs along each leg, at most 0.3 apart. A leg of 1.95 gives 6.5, rounded
    /// up to 7 steps, so 8 discs about 0.28 apart. Consecutive points must differ, since a zero
    /// length makes i / count NaN. The 0.012 lift keeps the sand from coinciding with the grass.
    /// </summary>
    private static Shape Road(IReadOnlyList<(float X, float Z)> points, float width) => Group(
        from pair in points.Zip(points.Skip(1))
        let start = new Vector2(pair.First.X, pair.First.Z)
        let end = new Vector2(pair.Second.X, pair.Second.Z)
        let count = (int)MathF.Ceiling(Vector2.Distance(start, end) / 0.3f)
        from i in Enumerable.Range(0, count + 1)
        let at = Vector2.Lerp(start, end, (float)i / count)
        select Disc(width / 2f, Swatch.Sand, 10).At(at.X, Lawn + 0.012f, at.Y));

    private static Shape Tree(float size) => Group(
            Cone(0.16f, 0.7f, Swatch.Bark, 7, topRadius: 0.1f),
            Ball(0.55f, Swatch.Leaf.Lighter(0.1f)).Shaded(0.4f).At(0f, 1f, 0f),
            Ball(0.34f, Swatch.Leaf.Darker(0.1f)).Shaded().At(0.36f, 0.82f, 0f).Ring(3))
        .Scaled(size);

    private static Shape Bush() => Group(
        Dome(0.3f, Swatch.Leaf, 8).Shaded(0.25f),
        Dome(0.22f, Swatch.Leaf.Lighter(0.12f), 8).At(0.28f, 0f, 0.05f),
        Dome(0.2f, Swatch.Leaf.Darker(0.08f), 8).At(-0.25f, 0f, -0.05f));

    private static Shape Flowers()
    {
        // The fixed seed gives the same meadow on every run. Each flower draws its angle, then its
        // distance, so an extra draw would shift the flowers after it.
        var random = new Random(11);
        float Spread(float min, float max) => min + (float)random.NextDouble() * (max - min);
        return Group(
            from i in Enumerable.Range(0, 40)
            let angle = Spread(0f, MathF.Tau)
            let distance = Spread(3.4f, 4.9f)
            let bloom = Disc(0.05f, i % 3 == 0 ? Swatch.Pink : i % 3 == 1 ? Swatch.White : Swatch.Yellow, 5).At(0.06f, 0f, 0f).Ring(5)
                + Disc(0.035f, Swatch.Orange, 5).At(0f, 0.01f, 0f)
            select bloom.At(MathF.Cos(angle) * distance, Lawn + 0.02f, MathF.Sin(angle) * distance));
    }
}
