using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Props;

/// <summary>The looks of the props that stand about the fights.</summary>
internal static class PropModels
{
    /// <summary>An arrow along -x, its point at -x, its tinted feathers at +x; built as it stands in its object.</summary>
    public static readonly Mesh Arrow = Group(
        Cylinder(0.014f, 0.4f, Swatch.Wood, 5).Turned(0f, 0f, 90f).At(0.2f, 0f, 0f),
        Cone(0.035f, 0.09f, Swatch.Steel, 5).Turned(0f, 0f, 90f).At(-0.2f, 0f, 0f),
        Box(0.11f, 0.008f, 0.07f, Coat.Tinted, bevel: 0f).At(0.16f, 0f, 0f),
        Box(0.11f, 0.07f, 0.008f, Coat.Tinted, bevel: 0f).At(0.16f, -0.035f, 0f)).BuildUpright();

    /// <summary>A pond sunk in the ground with a ring of stones; one unit across.</summary>
    public static readonly Mesh Pond = Group(
        Disc(0.5f, Swatch.Water.Darker(0.35f), 16).At(0f, 0.01f, 0f),
        Disc(0.28f, Swatch.Water, 12).At(0.08f, 0.02f, -0.06f),
        Torus(0.5f, 0.07f, Swatch.Rock, 16, 5).Rough(0.015f, seed: 4).Shaded()).Build();

    /// <summary>A square pit of water framed in planks; one unit a side.</summary>
    public static readonly Mesh Pit = Group(
        Sheet(1f, 1f, Swatch.Water.Darker(0.35f)).At(0f, 0.01f, 0f),
        Box(1.08f, 0.1f, 0.1f, Swatch.Bark).At(0f, 0f, 0.5f),
        Box(1.08f, 0.1f, 0.1f, Swatch.Bark).At(0f, 0f, -0.5f),
        Box(0.1f, 0.1f, 1f, Swatch.Bark).At(0.5f, 0f, 0f),
        Box(0.1f, 0.1f, 1f, Swatch.Bark).At(-0.5f, 0f, 0f)).Build();

    /// <summary>A stocky toy bull facing up the track, horns first.</summary>
    public static readonly Mesh Bull = Group(
        Box(0.7f, 0.55f, 1.1f, Swatch.Leather, bevel: 0.15f).At(0f, 0.3f, 0f).Shaded(),
        Box(0.5f, 0.45f, 0.42f, Swatch.Leather, bevel: 0.12f).At(0f, 0.5f, 0.65f).Shaded(),
        Box(0.34f, 0.2f, 0.14f, Swatch.Pink, bevel: 0.06f).At(0f, 0.4f, 0.88f),
        Cone(0.07f, 0.3f, Swatch.Bone, 6).Turned(0f, 0f, -70f).At(0.22f, 0.75f, 0.62f),
        Cone(0.07f, 0.3f, Swatch.Bone, 6).Turned(0f, 0f, 70f).At(-0.22f, 0.75f, 0.62f),
        Ball(0.05f, Swatch.Ink, 6).At(0.14f, 0.62f, 0.86f),
        Ball(0.05f, Swatch.Ink, 6).At(-0.14f, 0.62f, 0.86f),
        Cylinder(0.09f, 0.2f, Swatch.Ink, 6).At(0.22f, -0.05f, 0.35f),
        Cylinder(0.09f, 0.2f, Swatch.Ink, 6).At(-0.22f, -0.05f, 0.35f),
        Cylinder(0.09f, 0.2f, Swatch.Ink, 6).At(0.22f, -0.05f, -0.35f),
        Cylinder(0.09f, 0.2f, Swatch.Ink, 6).At(-0.22f, -0.05f, -0.35f),
        Capsule(0.03f, 0.35f, Swatch.Ink, 4).Turned(-30f, 0f, 0f).At(0f, 0.45f, -0.55f)).Scaled(0.6f).Build();

    /// <summary>A crystal on a stone foot, whose glow the material's emission sets.</summary>
    public static readonly Mesh Crystal = Group(
        Cylinder(0.35f, 0.2f, Swatch.Stone, 8, bevel: 0.05f).Shaded(),
        Cone(0.22f, 0.9f, Coat.Tinted, 6).At(0f, 0.2f, 0f).Faceted(),
        Cone(0.22f, 0.25f, Coat.Tinted, 6).Turned(180f, 0f, 0f).At(0f, 0.2f, 0f).Faceted()).Build();
}
