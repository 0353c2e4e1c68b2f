/*
 * Models scenery by combining coloured primitives into a single Shape per method, joined with
 * Group or the plus operator. Heights are measured from a base at zero, and parts are sunk a
 * little into each other so that no gaps show. The methods share one signature, though some ignore
 * the generator and give the same shape each time. Those that use it advance the caller's Random,
 * so with a fixed seed, adding, removing or reordering draws changes that piece and whatever is
 * drawn after it.
 */
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Themes;

/// <summary>The scenery of the lands beyond the meadow, each piece a chunky toy about as tall as a meadow tree.</summary>
internal static class LandShapes
{
    /// <summary>
    /// The last argument is the width of the range, not its upper end: 0.85 and 0.4 give sizes from
    /// 0.85 up to 1.25.
    /// </summary>
    private static float Size(Random random, float from, float spread) => from + (float)random.NextDouble() * spread;

    public static Shape Palm(Random random)
    {
        var leaf = Swatch.Leaf.Lighter(0.05f);
        // Ring has to follow At, as it copies the leaf around the trunk's axis. Half a leaf,
        // tilted by 18 degrees, reaches 0.45 × cos 18 ≈ 0.43 sideways, so a centre 0.42 out brings
        // the inner ends together in the middle.
        return Group(
            Cone(0.12f, 1.3f, Swatch.Bark.Lighter(0.1f), 7, topRadius: 0.07f).Turned(0f, 0f, 8f),
            Box(0.9f, 0.06f, 0.24f, leaf, bevel: 0.03f).Turned(0f, 0f, -18f).At(0.42f, 1.22f, 0f).Ring(5),
            Ball(0.1f, Swatch.Bark, 6).At(0.06f, 1.2f, 0.06f).Ring(3)).Scaled(Size(random, 0.85f, 0.4f));
    }

    /// <summary>
    /// The arms need no joints because they touch the trunk: radii of 0.16 and 0.09 add up to 0.25
    /// against an offset of 0.24, and on the other side 0.24 against 0.22.
    /// </summary>
    public static Shape Cactus(Random random) => Group(
        Capsule(0.16f, 0.9f, Swatch.Green, 8).Shaded(0.3f),
        Capsule(0.09f, 0.35f, Swatch.Green, 7).At(0.24f, 0.4f, 0f),
        Capsule(0.08f, 0.3f, Swatch.Green, 7).At(-0.22f, 0.5f, 0f),
        Ball(0.06f, Swatch.Pink, 6).At(0f, 0.98f, 0f)).Scaled(Size(random, 0.7f, 0.4f));

    /// <summary>
    /// The upper block starts at 0.45 on a block 0.5 high, so it is sunk by 0.05 and the roughened
    /// top leaves no gap. The random number, 0 to 99, varies only the lower block's roughness.
    /// </summary>
    public static Shape Sandstone(Random random) =>
        Box(0.7f, 0.5f, 0.55f, Swatch.Sand.Darker(0.12f), bevel: 0.18f).Rough(0.06f, random.Next(100)).Shaded(0.3f)
        + Box(0.45f, 0.3f, 0.4f, Swatch.Sand.Darker(0.05f), bevel: 0.12f).At(0.08f, 0.45f, 0.04f);

    /// <summary>
    /// Three small, darkened sand discs around a centre, raised by 0.01 to keep them clear of the
    /// base height.
    /// </summary>
    public static Shape Skull(Random random) => Disc(0.08f, Swatch.Sand.Darker(0.2f), 6).Scaled(1f, 1f, 0.6f).At(0.1f, 0.01f, 0f).Ring(3);

    public static Shape Fir(Random random)
    {
        float size = Size(random, 0.9f, 0.45f);
        // Each cone starts below the tip of the one under it: the first spans 0.3 to 1.1, the
        // second 0.75 to 1.5 and the third 1.2 to 1.9, all before scaling.
        return Group(
            Cylinder(0.1f, 0.35f, Swatch.Bark.Darker(0.1f), 6),
            Cone(0.6f, 0.8f, Swatch.Pine.Darker(0.1f), 8).Shaded(0.3f).At(0f, 0.3f, 0f),
            Cone(0.46f, 0.75f, Swatch.Pine.Darker(0.04f), 8).Shaded(0.3f).At(0f, 0.75f, 0f),
            Cone(0.3f, 0.7f, Swatch.Pine, 8).Shaded(0.3f).At(0f, 1.2f, 0f)).Scaled(size);
    }

    /// <summary>
    /// The ball is centred at the base, so its lower half is buried and about 0.42 × 0.7 = 0.29
    /// shows. The flattened green dome starts at 0.25, just inside that top.
    /// </summary>
    public static Shape Boulder(Random random) =>
        Ball(0.42f, Swatch.Rock, 8).Rough(0.14f, random.Next(100)).Scaled(1f, 0.7f, 0.9f).Shaded(0.3f)
        + Dome(0.26f, Swatch.Leaf.Darker(0.1f), 7).Scaled(1f, 0.3f, 1f).At(0.05f, 0.25f, 0f);

    /// <summary>
    /// The stone's front face is at z = -0.08, and the bars, 0.02 deep and centred at -0.09, stand
    /// out from it. Thickening the stone would bury them.
    /// </summary>
    public static Shape RuneStone(Random random) => Group(
        Box(0.32f, 0.95f, 0.16f, Swatch.Rock.Lighter(0.1f), bevel: 0.08f).Tapered(0.8f).Shaded(0.3f),
        Box(0.14f, 0.04f, 0.02f, Swatch.Teal.Glowing, bevel: 0f).Row(3, 0f, 0.22f).At(0f, 0.45f, -0.09f));

    public static Shape Fern(Random random) =>
        Box(0.3f, 0.03f, 0.08f, Swatch.Leaf, bevel: 0f).Turned(0f, 0f, 30f).At(0.14f, 0.08f, 0f).Ring(5);

    public static Shape SnowyFir(Random random)
    {
        float size = Size(random, 0.85f, 0.4f);
        // Each snow collar is 0.02 wider than the pine cone at its foot, so the two surfaces do
        // not coincide. It narrows faster than the cone, to 0.42 where the pine is still about
        // 0.45, and so sinks into it.
        return Group(
            Cylinder(0.1f, 0.35f, Swatch.Bark, 6),
            Cone(0.58f, 0.8f, Swatch.Pine.Darker(0.05f), 8).Shaded(0.3f).At(0f, 0.3f, 0f),
            Cone(0.6f, 0.18f, Swatch.Snow, 8, topRadius: 0.42f).At(0f, 0.3f, 0f),
            Cone(0.44f, 0.72f, Swatch.Pine, 8).Shaded(0.3f).At(0f, 0.75f, 0f),
            Cone(0.46f, 0.16f, Swatch.Snow, 8, topRadius: 0.3f).At(0f, 0.75f, 0f),
            Cone(0.3f, 0.6f, Swatch.Snow, 8).Shaded(0.2f).At(0f, 1.2f, 0f)).Scaled(size);
    }

    /// <summary>
    /// The body's top at 0.58 overlaps the head's bottom at 0.47, and the scarf at 0.52 covers the
    /// seam. The nose is turned to point along negative z, the side that also carries the rune
    /// stone's bars.
    /// </summary>
    public static Shape Snowman(Random random) => Group(
        Ball(0.3f, Swatch.Snow, 10).Shaded(0.25f).At(0f, 0.28f, 0f),
        Ball(0.21f, Swatch.Snow, 10).Shaded(0.25f).At(0f, 0.68f, 0f),
        Cone(0.04f, 0.18f, Swatch.Orange, 6).Turned(-90f, 0f, 0f).At(0f, 0.7f, -0.2f),
        Cylinder(0.15f, 0.2f, Swatch.Ink, 8).At(0f, 0.86f, 0f),
        Torus(0.2f, 0.04f, Swatch.Red, 10, 4).At(0f, 0.52f, 0f)).Scaled(Size(random, 0.8f, 0.3f));

    public static Shape IceRock(Random random) =>
        Cone(0.3f, 0.8f, Swatch.Ice, 5).Faceted().Turned(0f, 0f, 8f)
        + Cone(0.22f, 0.55f, Swatch.Ice.Lighter(0.1f), 5).Faceted().Turned(0f, 0f, -14f).At(0.25f, 0f, 0.1f);

    public static Shape SnowHeap(Random random) => Dome(0.16f, Swatch.Snow, 7).Scaled(1.4f, 0.5f, 1f);

    public static Shape BrickTower(Random random)
    {
        // Next(4) gives 0 to 3, so the default arm is exactly the case of 3, and each colour is
        // equally likely.
        var colour = (Coat)(random.Next(4) switch { 0 => Swatch.Red, 1 => Swatch.Blue, 2 => Swatch.Yellow, _ => Swatch.Green });
        // Two to four floors, making the tower 0.84 to 1.68 high.
        int floors = 2 + random.Next(3);
        // Row spreads its copies about the middle, so raising it by half the tower's height puts
        // one band halfway up each floor: 0.21, 0.63 and 1.05 for three floors.
        return Group(
            Box(0.7f, 0.42f * floors, 0.7f, colour, bevel: 0.04f).Shaded(0.25f),
            Cylinder(0.1f, 0.1f, colour.Lighter(0.12f), 10).At(0.17f, 0.42f * floors, 0.17f).Ring(4),
            Box(0.72f, 0.03f, 0.72f, colour.Darker(0.12f), bevel: 0f).Row(floors, 0f, 0.42f).At(0f, 0.21f * floors, 0f));
    }

    public static Shape BrickStack(Random random) => Group(
        Box(0.5f, 0.24f, 0.3f, Swatch.Yellow, bevel: 0.03f),
        Box(0.5f, 0.24f, 0.3f, Swatch.Red, bevel: 0.03f).Turned(0f, 35f, 0f).At(0.05f, 0.24f, 0f),
        Cylinder(0.07f, 0.06f, Swatch.Red.Lighter(0.1f), 8).At(0.12f, 0.48f, 0f).Row(2, 0.24f)).Scaled(Size(random, 0.9f, 0.4f));

    public static Shape Brick(Random random) =>
        Box(0.5f, 0.2f, 0.25f, Swatch.Blue, bevel: 0.03f) + Cylinder(0.06f, 0.05f, Swatch.Blue.Lighter(0.1f), 8).Row(2, 0.22f).At(0f, 0.2f, 0f);

    public static Shape Stud(Random random) => Cylinder(0.07f, 0.04f, Swatch.White, 8);

    public static Shape Blossom(Random random)
    {
        float size = Size(random, 0.85f, 0.4f);
        // The second draw, after the size; it lightens the petals by up to 0.1.
        var petal = Swatch.Pink.Lighter((float)random.NextDouble() * 0.1f);
        // The trunk ends at 0.8, well inside the large ball, which reaches down to 0.5.
        return Group(
            Cone(0.13f, 0.8f, Swatch.Bark, 7, topRadius: 0.08f),
            Ball(0.55f, petal, 10).Shaded(0.3f).At(0f, 1.05f, 0f),
            Ball(0.36f, petal.Lighter(0.08f), 8).Shaded(0.3f).At(0.4f, 0.85f, 0.05f).Ring(3)).Scaled(size);
    }

    /// <summary>
    /// The roses' centres lie about 0.28 from the dome's centre. With a radius of 0.07 they reach
    /// 0.35, just past the leaves at 0.32.
    /// </summary>
    public static Shape RoseBush(Random random) =>
        Dome(0.32f, Swatch.Leaf, 8).Shaded(0.3f) + Ball(0.07f, Swatch.Red, 6).At(0.2f, 0.2f, 0f).Ring(5);

    /// <summary>
    /// The parts stand exactly on one another, at 0.5 and at 0.5 + 0.24 = 0.74, so a new height for
    /// one moves those above it.
    /// </summary>
    public static Shape Lantern(Random random) => Group(
        Cylinder(0.12f, 0.5f, Swatch.Stone, 6),
        Box(0.3f, 0.24f, 0.3f, Swatch.Yellow.Glowing, bevel: 0.04f).At(0f, 0.5f, 0f),
        Roof(0.42f, 0.16f, 0.42f, Swatch.Red).At(0f, 0.74f, 0f));

    /// <summary>
    /// The stem ends at 0.16, inside the flower, whose lowest point is 0.13.
    /// </summary>
    public static Shape Tulip(Random random) =>
        Cylinder(0.015f, 0.16f, Swatch.Leaf, 4) + Ball(0.05f, random.Next(2) == 0 ? Swatch.Pink : Swatch.Yellow, 6).At(0f, 0.18f, 0f);

    public static Shape Spire(Random random)
    {
        float size = Size(random, 0.9f, 0.6f);
        // The lava cone starts at 1.55, where the spire has narrowed to a radius of about 0.04, so
        // its own 0.1 encloses the peak at 1.7.
        return Group(
            Cone(0.42f, 1.7f, Swatch.Ink.Lighter(0.2f), 6).Faceted(),
            Cone(0.22f, 0.9f, Swatch.Ink.Lighter(0.28f), 5).Faceted().At(0.36f, 0f, 0.1f),
            Cone(0.1f, 0.3f, Swatch.Lava, 5).At(0f, 1.55f, 0f)).Scaled(size);
    }

    public static Shape Spikes(Random random) =>
        Cone(0.12f, 0.55f, Swatch.Ink.Lighter(0.25f), 5).Faceted().At(0.18f, 0f, 0f).Ring(3);

    public static Shape Basalt(Random random) =>
        Cylinder(0.26f, 0.5f, Swatch.Ink.Lighter(0.18f), 6).Shaded(0.3f) + Cylinder(0.2f, 0.7f, Swatch.Ink.Lighter(0.22f), 6).At(0.3f, 0f, 0.1f);

    public static Shape Ember(Random random) => Ball(0.05f, Swatch.Flame, 5).Scaled(1f, 0.4f, 1f);

    /// <summary>
    /// The gold ball is added after Palm has applied its random scale, so its size and its height
    /// of 1.1 stay fixed.
    /// </summary>
    public static Shape GoldPalm(Random random) => Palm(random) + Ball(0.08f, Swatch.Gold, 6).At(0.1f, 1.1f, -0.05f);

    /// <summary>
    /// The gem's centre is about 0.33 from the middle of a dome of radius 0.34, so nearly half of
    /// it shows above the gold.
    /// </summary>
    public static Shape Treasure(Random random) => Group(
        Dome(0.34f, Swatch.Gold, 9).Shaded(0.3f),
        Cylinder(0.1f, 0.03f, Swatch.Gold.Lighter(0.1f), 8).At(0.25f, 0.05f, -0.2f),
        Ball(0.08f, Swatch.Gem, 6).At(0.1f, 0.3f, -0.1f),
        Ball(0.06f, Swatch.Red.Shiny, 6).At(-0.15f, 0.26f, 0f));

    /// <summary>
    /// The shaft starts on the base at 0.12 and ends at 1.22, where the gold capital begins.
    /// </summary>
    public static Shape Column(Random random) => Group(
        Box(0.5f, 0.12f, 0.5f, Swatch.White, bevel: 0.03f),
        Cylinder(0.17f, 1.1f, Swatch.White, 10).Shaded(0.25f).At(0f, 0.12f, 0f),
        Box(0.46f, 0.12f, 0.46f, Swatch.Gold, bevel: 0.03f).At(0f, 1.22f, 0f));

    public static Shape Coin(Random random) => Cylinder(0.07f, 0.02f, Swatch.Gold, 8);
}
