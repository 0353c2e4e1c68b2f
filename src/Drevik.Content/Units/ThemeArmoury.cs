using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Units;

/// <summary>
/// The pieces of the lands' enemy dress (see <see cref="ThemeGear"/>), in the kit's terms: caps and boss headgear about the
/// head's pivot (the head is about 0.9 across, its face towards +z), crests about a helmet's dome, trims about the body's
/// foot, weapons upright in the hand. Each is a handful of low shapes, since a crowd wears hundreds of them.
/// </summary>
internal static class ThemeArmoury
{
    /// <summary>Leaves the brow and the eyes bare, as the kit's cap does.</summary>
    private static Shape OffTheFace(Shape cap) => cap.Without(face => face.Z > 0.3f && face.Y < 0.6f);

    /// <summary>Places a piece modelled about a helmet's dome where the kit's helmets sit.</summary>
    private static Shape OnHelmet(Shape piece) => piece.Turned(-20f, 0f, 0f).At(0f, 0.5f, 0f);

    private static Shape Held(Shape weapon) => weapon.Turned(12f, 0f, -10f);

    // The dunes: wrapped heads in the enemy's red, curved blades, a yellow sash. A white wrap read as a friend's helmet.

    public static Shape Turban(Coat team) => Group(
        OffTheFace(Dome(0.46f, team, 8).Scaled(1f, 0.86f, 1f).At(0f, 0.42f, -0.02f)),
        Band(team.Darker(0.22f), 0.47f, 0.44f, 0.16f).Turned(-8f, 0f, 0f).At(0f, 0f, -0.03f),
        Ball(0.08f, Swatch.Gold, 4).At(0f, 0.56f, 0.46f));

    /// <summary>A ring of cloth or metal round the head or the waist: the cheapest thing that reads as a wrap.</summary>
    private static Shape Band(Coat coat, float radius, float y, float height, int sides = 8) =>
        Lathe(coat, sides, [(radius, y), (radius, y + height)]);

    public static Shape TurbanCrest(Coat team) =>
        OnHelmet(Roll(team.Darker(0.22f), 0.5f, 0.07f).At(0f, 0.08f, 0f) + KnightKit.Sunk(Cone(0.06f, 0.3f, team, 4)).At(0f, 0.48f, 0f));

    /// <summary>A rolled rim round a helmet, for a crowd: its outside only, since the helmet fills it.</summary>
    private static Shape Roll(Coat coat, float radius, float thickness) =>
        Lathe(coat, 6, [(radius - thickness * 0.3f, -thickness / 2f), (radius + thickness / 2f, 0f), (radius - thickness * 0.3f, thickness / 2f)]);

    public static Shape Sash() => Band(Swatch.Yellow, 0.37f, 0.3f, 0.16f).Scaled(1f, 1f, 0.88f);

    public static Shape Scimitar(int step) => Held(Group(
        Box(0.28f + step * 0.03f, 0.05f, 0.08f, Swatch.Gold, bevel: 0f).At(0f, 0.12f, 0f),
        Extrude(Coat.Tinted.Shiny, 0.05f,
            [(-0.05f, 0.15f), (0.06f, 0.15f), (0.12f, 0.42f), (0.1f + step * 0.03f, 0.7f + step * 0.05f), (-0.04f, 0.86f + step * 0.06f),
                (0.02f, 0.6f), (-0.03f, 0.4f)])));

    public static Shape SultanTurban() => Group(
        OffTheFace(Dome(0.5f, Swatch.Red, 8).Scaled(1.05f, 1.05f, 1.05f).At(0f, 0.4f, -0.02f)),
        Torus(0.46f, 0.13f, Swatch.Yellow, 8, 4).At(0f, 0.5f, -0.04f),
        Ball(0.12f, Swatch.Gem.Glowing, 6).At(0f, 0.66f, 0.46f),
        Cone(0.05f, 0.5f, Swatch.Red, 4).Turned(-25f, 0f, 0f).At(0f, 0.72f, 0.4f));

    // The fjord: horns, fur and broad axes.

    private static Shape HornPair(float size) =>
        Cone(0.09f * size, 0.42f * size, Swatch.Bone, 5).Turned(0f, 0f, -58f).At(0.36f * size, 0.52f, 0f).Mirrored();

    public static Shape HornedCap(Coat team) => Group(
        OffTheFace(Dome(0.47f, Swatch.Iron.Darker(0.3f), 8).Scaled(1f, 0.92f, 1f).At(0f, 0.4f, -0.04f)),
        HornPair(1f).At(0f, 0f, -0.02f));

    public static Shape Horns(Coat team) => OnHelmet(HornPair(1.15f).At(0f, -0.24f, 0f));

    public static Shape FurCollar() => Lathe(Swatch.Bark, 5, [(0.2f, 0.88f), (0.36f, 0.8f), (0.22f, 0.7f)]);

    public static Shape Axe(int step) => Held(Group(
        Cylinder(0.045f, 0.86f + step * 0.06f, Swatch.Wood, 4).At(0f, -0.16f, 0f),
        Extrude(Coat.Tinted.Shiny, 0.06f,
            [(0.02f, 0.42f), (0.22f + step * 0.03f, 0.3f), (0.3f + step * 0.04f, 0.56f), (0.22f + step * 0.03f, 0.82f), (0.02f, 0.7f)])
            .At(0f, step * 0.04f, 0f),
        step >= 2
            ? Extrude(Coat.Tinted.Shiny, 0.06f, [(-0.02f, 0.46f), (-0.2f, 0.38f), (-0.24f, 0.72f), (-0.02f, 0.66f)]).At(0f, step * 0.04f, 0f)
            : Group()));

    public static Shape JarlHelm() => Group(
        OffTheFace(Dome(0.52f, Swatch.Iron.Shiny, 8).At(0f, 0.38f, -0.04f)),
        Box(0.1f, 0.36f, 0.06f, Swatch.Gold, bevel: 0f).At(0f, 0.26f, 0.48f),
        HornPair(1.5f).At(0f, 0.02f, 0f),
        Tube(Swatch.Gold, 4, [(0f, 0.92f, 0.3f, 0f), (0f, 0.94f, 0f, 0.08f), (0f, 0.9f, -0.32f, 0f)]));

    // The snow: fur hats with pompoms, scarves and ice.

    public static Shape FurHat(Coat team) => Group(
        OffTheFace(Dome(0.45f, team, 8).At(0f, 0.44f, -0.04f)),
        Band(Swatch.Snow, 0.49f, 0.42f, 0.18f, sides: 6).At(0f, 0f, -0.03f),
        Ball(0.14f, Swatch.Snow, 4).At(0f, 0.92f, -0.04f));

    public static Shape Pompom(Coat team) => OnHelmet(Ball(0.15f, Swatch.Snow, 4).At(0f, 0.5f, 0f) + Roll(Swatch.Snow, 0.5f, 0.08f));

    public static Shape Scarf() => Lathe(Swatch.White, 5, [(0.2f, 0.86f), (0.33f, 0.8f), (0.3f, 0.7f)]);

    public static Shape IceSpear(int step) => Held(Group(
        Shaft(0.04f, 0.9f + step * 0.06f).At(0f, -0.22f, 0f),
        KnightKit.Sunk(Cone(0.09f + step * 0.015f, 0.34f + step * 0.05f, Swatch.Ice, 4)).At(0f, 0.66f + step * 0.06f, 0f),
        step > 0 ? Roll(Coat.Tinted.Shiny, 0.06f, 0.05f).At(0f, 0.64f + step * 0.06f, 0f) : Group()));

    /// <summary>A wooden haft, open at its ends, which are in the hand and the head.</summary>
    private static Shape Shaft(float radius, float length) => Lathe(Swatch.Wood, 4, [(radius, 0f), (radius, length)]);

    public static Shape FrostHood() => Group(
        OffTheFace(Dome(0.54f, Swatch.Snow, 8).Scaled(1f, 1.1f, 1f).At(0f, 0.34f, -0.06f)),
        Torus(0.46f, 0.12f, Swatch.Snow.Darker(0.05f), 8, 4).Turned(-70f, 0f, 0f).At(0f, 0.34f, 0.3f),
        Cone(0.12f, 0.5f, Swatch.Ice, 4).Turned(0f, 0f, -30f).At(0.22f, 0.8f, 0f).Mirrored());

    public static Shape IceClub() => Held(Group(
        Cylinder(0.07f, 1.2f, Swatch.Wood, 5).At(0f, -0.3f, 0f),
        Lathe(Swatch.Ice, 5, [(0f, 0.6f), (0.3f, 0.9f), (0.34f, 1.3f), (0f, 1.6f)]).Faceted(),
        Cone(0.1f, 0.3f, Swatch.Ice.Lighter(0.1f), 4).Turned(0f, 0f, 80f).At(0.26f, 1.1f, 0f).Ring(3)));

    // The toy bricks: square heads with studs, weapons of blocks.

    /// <summary>Open below, where it sits on something.</summary>
    private static Shape Stud(Coat coat, int sides = 6) => Lathe(coat, sides, [(0.09f, 0f), (0.09f, 0.08f), (0f, 0.08f)]);

    /// <summary>Sits above the brow, so the block needs no cut for the face.</summary>
    public static Shape BrickCap(Coat team) => Group(
        Box(0.9f, 0.4f, 0.86f, team.Darker(0.1f), bevel: 0f).At(0f, 0.5f, -0.05f),
        Stud(team.Darker(0.1f), 4).Scaled(1.3f).At(0.2f, 0.9f, -0.05f).Mirrored());

    public static Shape Studs(Coat team) => OnHelmet(Stud(team, 4).At(0.2f, 0.46f, 0f).Ring(3));

    public static Shape BrickBelt() => Box(0.72f, 0.1f, 0.62f, Swatch.Yellow, bevel: 0f).At(0f, 0.34f, 0f);

    public static Shape ToyWeapon(int step) => Held(step % 2 == 0
        ? Group(
            Box(0.1f, 0.7f + step * 0.04f, 0.1f, Swatch.Yellow, bevel: 0f).At(0f, -0.16f, 0f),
            Box(0.36f + step * 0.04f, 0.26f, 0.26f, Coat.Tinted.Shiny, bevel: 0f).At(0f, 0.5f + step * 0.02f, 0f),
            step > 0 ? Stud(Coat.Tinted.Shiny, 4).At(0.08f, 0.76f + step * 0.02f, 0f).Row(2, -0.16f) : Group())
        : Group(
            Box(0.26f, 0.08f, 0.1f, Swatch.Yellow, bevel: 0f).At(0f, 0.08f, 0f),
            Box(0.12f, 0.72f + step * 0.06f, 0.06f, Coat.Tinted.Shiny, bevel: 0f).At(0f, 0.12f, 0f),
            Stud(Coat.Tinted.Shiny, 4).Turned(90f, 0f, 0f).At(0f, 0.3f, 0.04f).Row(2, 0f, 0.24f)));

    public static Shape BrickCrown() => Group(
        OffTheFace(Box(1f, 0.5f, 0.94f, Swatch.Yellow, bevel: 0.05f).At(0f, 0.34f, -0.05f)),
        Stud(Swatch.Yellow).Scaled(1.3f).At(0.26f, 0.84f, 0.2f).Ring(4),
        Box(0.3f, 0.3f, 0.3f, Swatch.Red, bevel: 0.04f).At(0f, 0.84f, -0.05f));

    // The blossom garden: lacquered hats in the enemy's red with a flower, slim blades, a petal sash. Straw read as a
    // recruit's gold.

    private static Shape Flower(Coat petal) => Ball(0.07f, petal, 5).At(0.08f, 0f, 0f).Ring(5) + Ball(0.05f, Swatch.Yellow, 5);

    /// <summary>A flower for a crowd: a pink ball with a yellow heart.</summary>
    private static Shape Bud(Coat petal) => Ball(0.11f, petal, 4) + Ball(0.06f, Swatch.Yellow, 4).At(0f, 0.02f, 0.08f);

    public static Shape StrawHat(Coat team) => Group(
        Lathe(team, 7, [(0.68f, 0.56f), (0.34f, 0.7f), (0.22f, 0.9f), (0f, 0.92f)]).Turned(-16f, 0f, 0f).At(0f, 0f, -0.1f),
        Bud(Swatch.Pink).At(0.3f, 0.66f, 0.2f));

    public static Shape Blossom(Coat team) => OnHelmet(Bud(Swatch.Pink).Scaled(1.3f).At(0.3f, 0.38f, 0.2f));

    public static Shape PetalSash() => Band(Swatch.Pink, 0.37f, 0.32f, 0.14f, sides: 6).Scaled(1f, 1f, 0.88f);

    public static Shape Blade(int step) => Held(Group(
        Box(0.06f, 0.3f, 0.06f, Swatch.Ink.Lighter(0.2f), bevel: 0f).At(0f, -0.16f, 0f),
        Box(0.18f, 0.03f, 0.12f, Swatch.Gold, bevel: 0f).At(0f, 0.12f, 0f),
        Extrude(Coat.Tinted.Shiny, 0.04f,
            [(-0.04f, 0.14f), (0.04f, 0.14f), (0.06f + step * 0.01f, 0.7f + step * 0.07f), (-0.02f, 0.92f + step * 0.08f), (-0.04f, 0.6f)])));

    public static Shape WideHat() => Group(
        Lathe(Swatch.Red.Darker(0.1f), 10, [(0.74f, 0.62f), (0.4f, 0.76f), (0.26f, 1.04f), (0f, 1.06f)]).Turned(-16f, 0f, 0f).At(0f, 0f, -0.1f),
        Cylinder(0.4f, 0.08f, Swatch.Pink, 8).At(0f, 0.6f, -0.04f),
        Flower(Swatch.Pink).Scaled(1.6f).Turned(-60f, 0f, 0f).At(0.42f, 0.74f, 0.2f),
        Flower(Swatch.White).Scaled(1.3f).Turned(-60f, 0f, 0f).At(-0.4f, 0.72f, 0.14f));

    // The volcano: spines and dark spiked clubs.

    private static Shape Spike(float size, Coat coat) => Cone(0.08f * size, 0.3f * size, coat, 4);

    public static Shape SpikedCap(Coat team) => Group(
        OffTheFace(Dome(0.47f, Swatch.Ink.Lighter(0.22f), 8).At(0f, 0.4f, -0.04f)),
        Spike(1.3f, Swatch.Ink.Lighter(0.3f)).At(0f, 0.84f, -0.04f),
        Spike(1f, team).Turned(0f, 0f, -45f).At(0.28f, 0.7f, -0.04f).Mirrored());

    public static Shape Spines(Coat team) => OnHelmet(Group(
        KnightKit.Sunk(Spike(1.2f, team)).At(0f, 0.48f, 0f),
        KnightKit.Sunk(Spike(1f, Swatch.Lava)).Turned(0f, 0f, -50f).At(0.34f, 0.36f, 0f).Mirrored()));

    public static Shape SpikedShoulders() => Spike(1f, Swatch.Ink.Lighter(0.3f)).Turned(0f, 0f, -60f).At(0.3f, 0.72f, 0f).Mirrored();

    public static Shape SpikedClub(int step) => Held(Group(
        Cone(0.06f, 0.66f + step * 0.04f, Swatch.Ink.Lighter(0.25f), 4, topRadius: 0.04f).At(0f, -0.1f, 0f),
        Lathe(Coat.Tinted.Shiny, step == 0 ? 4 : 6, [(0f, 0.46f), (0.16f + step * 0.02f, 0.66f), (0f, 0.86f + step * 0.04f)]),
        KnightKit.Sunk(Spike(0.7f + step * 0.1f, Swatch.Lava)).Turned(0f, 0f, 90f).At(0.14f, 0.66f, 0f).Ring(step >= 2 ? 5 : 2)));

    public static Shape ThornCrown() => Group(
        OffTheFace(Dome(0.5f, Swatch.Ink.Lighter(0.18f), 8).At(0f, 0.38f, -0.04f)),
        Spike(1.6f, Swatch.Lava).Turned(0f, 0f, -20f).At(0.3f, 0.74f, -0.04f).Ring(5),
        Spike(2f, Swatch.Ink.Lighter(0.3f)).Turned(0f, 0f, -60f).At(0.46f, 0.5f, 0f).Mirrored());

    // The treasure city: gold bands and jewels.

    public static Shape Circlet(Coat team) => Group(
        OffTheFace(Dome(0.47f, team.Darker(0.1f), 8).Scaled(1f, 0.95f, 1f).At(0f, 0.4f, -0.04f)),
        Band(Swatch.Gold, 0.48f, 0.44f, 0.1f),
        Ball(0.08f, Swatch.Gem.Glowing, 4).At(0f, 0.5f, 0.48f));

    public static Shape Jewel(Coat team) => OnHelmet(Ball(0.11f, Swatch.Gem.Glowing, 5).At(0f, 0.14f, 0.5f));

    public static Shape GoldBelt() => Band(Swatch.Gold, 0.36f, 0.35f, 0.1f).Scaled(1f, 1f, 0.88f);

    public static Shape GoldBlade(int step) => Held(Group(
        Cone(0.05f, 0.22f, Swatch.Leather, 4, topRadius: 0.04f).At(0f, -0.1f, 0f),
        Box(0.3f + step * 0.03f, 0.06f, 0.1f, Swatch.Gold, bevel: 0f).At(0f, 0.1f, 0f),
        Lathe(Coat.Tinted.Shiny, 4, [(0.08f, 0.14f), (0.1f + step * 0.01f, 0.66f + step * 0.06f), (0f, 0.86f + step * 0.08f)])
            .Turned(0f, 45f, 0f).Scaled(1f, 1f, 0.45f),
        step > 0 ? Ball(0.05f, Swatch.Gem.Glowing, 4).At(0f, -0.14f, 0f) : Group()));

    public static Shape Crown() => Group(
        OffTheFace(Dome(0.48f, Swatch.Red, 8).At(0f, 0.4f, -0.04f)),
        Lathe(Swatch.Gold, 8, [(0.5f, 0.5f), (0.52f, 0.72f)]),
        Cone(0.09f, 0.26f, Swatch.Gold, 4).At(0.46f, 0.72f, 0f).Ring(6),
        Ball(0.1f, Swatch.Gem.Glowing, 5).At(0f, 0.62f, 0.52f));
}
