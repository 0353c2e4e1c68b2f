using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Obstacles;

/// <summary>
/// The looks of what stands in the crowd's way, as toys on a table: what kills is steel and red, or glows hot; what only
/// pushes is round and soft; what helps is blue or violet. Each is built one unit across unless it says otherwise.
/// </summary>
internal static class ObstacleModels
{
    /// <summary>A stone drum with a gold cap, about which a blade turns.</summary>
    public static readonly Mesh Hub = Group(
        Cylinder(0.34f, 0.5f, Swatch.Stone, 14, bevel: 0.06f).Shaded(0.3f),
        Cylinder(0.26f, 0.16f, Swatch.Gold, 14, bevel: 0.04f).At(0f, 0.48f, 0f),
        Ball(0.08f, Swatch.Red, 8).At(0f, 0.66f, 0f)).Build();

    /// <summary>A log of unit length along x, banded in iron and set with red-tipped spikes on both sides.</summary>
    public static readonly Mesh Blade = Group(
        Cylinder(0.1f, 1f, Swatch.Wood, 8).Shaded(0.3f).Turned(0f, 0f, 90f).At(0.5f, 0.3f, 0f),
        Cylinder(0.115f, 0.06f, Swatch.Iron, 8).Turned(0f, 0f, 90f).Row(3, 0.3f).At(0.03f, 0.3f, 0f),
        Spike().Turned(90f, 0f, 0f).Row(4, 0.24f).At(0f, 0.3f, 0.08f),
        Spike().Turned(-90f, 0f, 0f).Row(4, 0.24f).At(0f, 0.3f, -0.08f)).Build();

    /// <summary>A button set in a stone ring, low enough to sink flush with the floor when pressed.</summary>
    public static readonly Mesh Button = Group(
        Cylinder(0.46f, 0.06f, Swatch.Stone, 16, bevel: 0.02f).Shaded(0.3f),
        Cylinder(0.32f, 0.14f, Swatch.Blue, 16, bevel: 0.05f).At(0f, 0.04f, 0f),
        Star(0.16f, 0.03f, Swatch.Yellow).Turned(-90f, 0f, 0f).At(0f, 0.165f, 0f)).Build();

    /// <summary>A round bumper: a fat red-and-white drum on a spring, a gold rim and a star on top.</summary>
    public static readonly Mesh Bumper = Group(
        Cylinder(0.5f, 0.14f, Swatch.Iron, 16, bevel: 0.04f),
        Cylinder(0.44f, 0.34f, Swatch.White, 16, bevel: 0.1f).Shaded(0.25f).At(0f, 0.12f, 0f),
        Cylinder(0.46f, 0.1f, Swatch.Red, 16, bevel: 0.04f).At(0f, 0.22f, 0f),
        Torus(0.44f, 0.05f, Swatch.Gold, 16, 5).At(0f, 0.46f, 0f),
        Star(0.18f, 0.05f, Swatch.Yellow).Turned(-90f, 0f, 0f).At(0f, 0.49f, 0f)).Build();

    /// <summary>An iron ball bristling with spikes, centred, one unit across with its spikes.</summary>
    public static readonly Mesh SpikeBall = Group(
        Ball(0.3f, Swatch.Iron, 12).Shaded(0.3f),
        Spike().Scaled(0.8f).At(0f, 0.26f, 0f).Ring(6),
        Spike().Scaled(0.8f).At(0f, 0.26f, 0f).Turned(90f, 0f, 0f).Ring(6),
        Spike().Scaled(0.8f).At(0f, 0.26f, 0f).Turned(180f, 0f, 0f)).BuildUpright();

    /// <summary>A dark groove of unit length along x, with a wooden sleeper at each end.</summary>
    public static readonly Mesh Rail = Group(
        Box(1f, 0.04f, 0.9f, Swatch.Ink.Lighter(0.15f), bevel: 0.02f),
        Box(0.06f, 0.1f, 1.8f, Swatch.Bark, bevel: 0.02f).At(-0.5f, 0f, 0f),
        Box(0.06f, 0.1f, 1.8f, Swatch.Bark, bevel: 0.02f).At(0.5f, 0f, 0f)).Build();

    /// <summary>A paddle of unit length along x on a post, painted in the toy blue of things that only steer.</summary>
    public static readonly Mesh Paddle = Group(
        Box(1f, 0.36f, 0.18f, Swatch.Blue, bevel: 0.07f).Shaded(0.3f).At(0f, 0.08f, 0f),
        Box(1.02f, 0.08f, 0.2f, Swatch.White, bevel: 0.03f).At(0f, 0.44f, 0f),
        Cylinder(0.14f, 0.62f, Swatch.Gold, 10, bevel: 0.03f)).Build();

    /// <summary>A stone block with a rune in its face; one unit a side.</summary>
    public static readonly Mesh LockBlock = Group(
        Box(1f, 0.6f, 1f, Coat.Tinted, bevel: 0.12f).Shaded(0.3f),
        Box(0.5f, 0.05f, 0.5f, Coat.Tinted.Lighter(0.35f).Glowing, bevel: 0.02f).At(0f, 0.6f, 0f),
        Box(0.18f, 0.06f, 0.18f, Swatch.White.Glowing, bevel: 0.02f).At(0f, 0.62f, 0f)).Build();

    /// <summary>A plate of steel spikes one unit a side.</summary>
    public static readonly Mesh SpikeBed = Group(
        Box(1f, 0.06f, 1f, Swatch.Ink.Lighter(0.2f), bevel: 0.03f),
        Spike().Scaled(1.1f).At(0f, 0.06f, 0f).Row(3, 0.3f).Row(3, 0f, 0f, 0.3f),
        Spike().Scaled(0.8f).At(0.15f, 0.06f, 0.15f).Row(2, 0.3f).Row(2, 0f, 0f, 0.3f)).Build();

    /// <summary>A pool of glowing lava one unit a side, crusted at the rim.</summary>
    public static readonly Mesh LavaPool = Group(
        Box(1f, 0.05f, 1f, Swatch.Lava, bevel: 0.02f),
        Ball(0.09f, Swatch.Flame, 6).Scaled(1f, 0.4f, 1f).At(-0.2f, 0.05f, 0.15f),
        Ball(0.07f, Swatch.Flame, 6).Scaled(1f, 0.4f, 1f).At(0.25f, 0.05f, -0.2f),
        Box(1.06f, 0.12f, 0.08f, Swatch.Rock.Darker(0.2f), bevel: 0.04f).At(0f, 0f, 0.5f),
        Box(1.06f, 0.12f, 0.08f, Swatch.Rock.Darker(0.2f), bevel: 0.04f).At(0f, 0f, -0.5f),
        Box(0.08f, 0.12f, 1.06f, Swatch.Rock.Darker(0.2f), bevel: 0.04f).At(0.5f, 0f, 0f),
        Box(0.08f, 0.12f, 1.06f, Swatch.Rock.Darker(0.2f), bevel: 0.04f).At(-0.5f, 0f, 0f)).Build();

    /// <summary>A ring of stones standing about a swirl; one unit across. The swirl is its own mesh, so it can spin.</summary>
    public static readonly Mesh PortalRing = Group(
        Torus(0.45f, 0.08f, Swatch.Stone, 16, 6).Shaded(0.25f).At(0f, 0.02f, 0f),
        Box(0.12f, 0.18f, 0.12f, Swatch.Gold, bevel: 0.04f).At(0.45f, 0f, 0f).Ring(4)).Build();

    public static readonly Mesh PortalSwirl = Group(
        Disc(0.4f, Coat.Tinted.Glowing, 16).At(0f, 0.04f, 0f),
        Box(0.34f, 0.01f, 0.06f, Swatch.White.Glowing, bevel: 0f).At(0.17f, 0.05f, 0f).Turned(0f, 20f, 0f).Ring(3)).Build();

    /// <summary>A chunky brick block one unit a side, to show a number on its top.</summary>
    public static readonly Mesh NumberBlock = Group(
        Box(1f, 0.7f, 1f, Swatch.Brick, bevel: 0.1f).Shaded(0.3f),
        Box(0.8f, 0.04f, 0.8f, Swatch.Brick.Lighter(0.18f), bevel: 0.02f).At(0f, 0.7f, 0f),
        Box(1.02f, 0.05f, 0.06f, Swatch.Plaster, bevel: 0f).Row(2, 0f, 0.25f).At(0f, 0.22f, -0.49f)).Build();

    /// <summary>A wooden raft of unit width along x, with a rope rail: it carries what rides on it.</summary>
    public static readonly Mesh Raft = Group(
        Box(0.24f, 0.08f, 1f, Swatch.Wood, bevel: 0.03f).Shaded(0.2f).Row(4, 0.25f),
        Box(1f, 0.06f, 0.1f, Swatch.Bark, bevel: 0.02f).Row(2, 0f, 0f, 0.8f).At(0f, 0.08f, 0f)).Build();

    /// <summary>A crate that the crowd stamps flat into the ground.</summary>
    public static readonly Mesh Crate = Group(
        Box(0.5f, 0.5f, 0.5f, Swatch.Wood, bevel: 0.05f).Shaded(0.2f),
        Box(0.52f, 0.08f, 0.08f, Swatch.Bark, bevel: 0.02f).Row(2, 0f, 0.42f).At(0f, 0.04f, -0.25f)).Build();

    /// <summary>A frog that hops by the track, facing down it; about 0.3 across.</summary>
    public static readonly Mesh Frog = Group(
        Ball(0.14f, Swatch.Green, 8).Scaled(1f, 0.7f, 1.1f).Shaded(0.3f).At(0f, 0.1f, 0f),
        Ball(0.05f, Swatch.White, 6).At(0.07f, 0.2f, -0.08f),
        Ball(0.05f, Swatch.White, 6).At(-0.07f, 0.2f, -0.08f),
        Ball(0.025f, Swatch.Ink, 5).At(0.07f, 0.21f, -0.12f),
        Ball(0.025f, Swatch.Ink, 5).At(-0.07f, 0.21f, -0.12f),
        Ball(0.06f, Swatch.Green.Darker(0.1f), 6).Scaled(1.3f, 0.6f, 1.6f).At(0.12f, 0.03f, 0.05f),
        Ball(0.06f, Swatch.Green.Darker(0.1f), 6).Scaled(1.3f, 0.6f, 1.6f).At(-0.12f, 0.03f, 0.05f)).Build();

    /// <summary>The frog in a blockier cut, for the boxy look.</summary>
    public static readonly Mesh BoxyFrog = Group(
        Box(0.26f, 0.16f, 0.3f, Swatch.Green, bevel: 0.04f).Shaded(0.3f),
        Box(0.07f, 0.07f, 0.07f, Swatch.White, bevel: 0.01f).At(0.07f, 0.16f, -0.1f),
        Box(0.07f, 0.07f, 0.07f, Swatch.White, bevel: 0.01f).At(-0.07f, 0.16f, -0.1f)).Build();

    /// <summary>A bow slung behind a recruit who will join as an archer, standing above its head.</summary>
    public static readonly Mesh Bow = Group(
        Tube(Swatch.Wood, 5, from i in Enumerable.Range(0, 7)
                             let angle = (i / 6f - 0.5f) * 2.2f
                             select (MathF.Sin(angle) * 0.2f, 0.32f + MathF.Cos(angle) * 0.2f - 0.1f, 0.1f, 0.02f)),
        Cylinder(0.006f, 0.36f, Swatch.White, 4).Turned(0f, 0f, 90f).At(0.18f, 0.19f, 0.1f)).Build();

    private static Shape Spike() => Group(
        Cone(0.05f, 0.2f, Swatch.Steel, 6),
        Cone(0.022f, 0.07f, Swatch.Red, 6).At(0f, 0.16f, 0f));
}
