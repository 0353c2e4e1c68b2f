using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Camps;

/// <summary>The looks of the camps along the track: the enemy's in red cloth and rough stakes, the friends' post in blue.</summary>
internal static class CampModels
{
    /// <summary>A pointed stake, leaning out a little.</summary>
    private static Shape Stake(float height) => Group(
        Cylinder(0.06f, height, Swatch.Wood, 6).Shaded(0.3f),
        Cone(0.06f, 0.14f, Swatch.Wood.Lighter(0.15f), 6).At(0f, height, 0f)).Turned(-12f, 0f, 0f);

    /// <summary>The back half of a ring of stakes, one unit in radius, open towards the crowd.</summary>
    public static readonly Mesh Stockade = Group(
        from i in Enumerable.Range(0, 9)
        let angle = (15f + i * 18.75f) * MathF.PI / 180f
        let stake = Stake(i % 2 == 0 ? 0.46f : 0.38f)
        select stake.At(MathF.Cos(angle), 0f, MathF.Sin(angle))).Build();

    /// <summary>A red tent with a gold knob, a dark door facing the camera.</summary>
    public static readonly Mesh Tent = Group(
        Cone(0.5f, 0.75f, Coat.Tinted, 8).Shaded(0.3f),
        Cone(0.52f, 0.12f, Coat.TintedDark, 8, topRadius: 0.5f),
        Box(0.2f, 0.36f, 0.05f, Swatch.Ink.Lighter(0.1f), bevel: 0.02f).At(0f, 0f, -0.42f),
        Ball(0.06f, Swatch.Gold, 6).At(0f, 0.78f, 0f)).Build();

    /// <summary>A ring of stones with a low flame.</summary>
    public static readonly Mesh Campfire = Group(
        Ball(0.06f, Swatch.Rock, 5).At(0.18f, 0.02f, 0f).Ring(7),
        Cylinder(0.03f, 0.26f, Swatch.Bark, 5).Turned(0f, 0f, 70f).At(0.1f, 0.04f, 0f).Ring(3),
        Cone(0.1f, 0.26f, Swatch.Flame, 6).At(0f, 0.03f, 0f)).Build();

    /// <summary>A pole with a swallow-tailed flag in the team's colour.</summary>
    public static readonly Mesh Banner = Group(
        Cylinder(0.04f, 1.1f, Swatch.Bark, 6),
        Extrude(Coat.Tinted, 0.03f, [(0f, 0f), (0.42f, 0f), (0.32f, 0.14f), (0.42f, 0.28f), (0f, 0.28f)]).At(0.03f, 0.74f, 0f),
        Ball(0.06f, Swatch.Gold, 6).At(0f, 1.12f, 0f)).Build();

    /// <summary>A log wall of unit length along x, behind which archers stand.</summary>
    public static readonly Mesh Palisade = Group(
        Cylinder(0.09f, 0.55f, Swatch.Wood, 6).Shaded(0.3f).Row(6, 0.18f),
        Cone(0.09f, 0.14f, Swatch.Wood.Lighter(0.15f), 6).Row(6, 0.18f).At(0f, 0.55f, 0f),
        Box(1.05f, 0.07f, 0.05f, Swatch.Bark, bevel: 0.02f).At(0f, 0.3f, -0.09f)).Build();

    /// <summary>A blue-roofed wooden platform on four legs, where friendly archers take aim.</summary>
    public static readonly Mesh Post = Group(
        Cylinder(0.06f, 0.5f, Swatch.Bark, 6).At(0.36f, 0f, 0.36f).Ring(4),
        Box(0.95f, 0.1f, 0.95f, Swatch.Wood, bevel: 0.04f).Shaded(0.2f).At(0f, 0.5f, 0f),
        Box(0.08f, 0.2f, 0.95f, Swatch.Wood.Lighter(0.1f), bevel: 0.02f).At(0.44f, 0.6f, 0f).Ring(4),
        Roof(1.05f, 0.32f, 1.05f, Swatch.Blue).At(0f, 1.1f, 0f),
        Cylinder(0.04f, 0.5f, Swatch.Bark, 6).At(0.44f, 0.6f, 0.44f).Ring(4)).Build();
}
