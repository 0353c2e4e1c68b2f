using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Battle;

/// <summary>
/// The enemy's stronghold at the top of the final zone: a moat across the track, two towers with a gatehouse, and the
/// drawbridge that drops when the last defender falls. Distances are from the zone's centre, up the track.
/// </summary>
internal static class FinalZoneModels
{
    /// <summary>Where the moat begins and ends, up the track from the zone's centre.</summary>
    public const float MoatNear = 2.4f, MoatFar = 3.9f;

    public const float BridgeWidth = 2.1f;

    private const float Edge = 3.5f;

    public static readonly Mesh Moat = MoatOf(Swatch.Water.Shiny, Swatch.Stone);

    /// <summary>The towers, the walls beside them and the gatehouse over the bridge's landing.</summary>
    public static readonly Mesh Gatehouse = GatehouseOf(Swatch.Stone, (radius, height, roof) => Cone(radius, height, roof, 12).Shaded(0.2f), Swatch.Ink);

    /// <summary>A moat of any water, or of lava, between banks of the given stone.</summary>
    public static Mesh MoatOf(Coat water, Coat stone) => Group(
        Sheet(Edge * 2f, MoatFar - MoatNear, water).At(0f, 0.03f, (MoatNear + MoatFar) / 2f),
        Bank(MoatNear, -1f, stone),
        Bank(MoatFar, 1f, stone)).Build();

    /// <summary>The stronghold in a land's stone, with its own tower tops (see the castle's building styles) and windows.</summary>
    public static Mesh GatehouseOf(Coat stone, Func<float, float, Coat, Shape> spire, Coat windows) => Group(
        Tower(stone, spire, windows).At(BridgeWidth / 2f + 0.55f, 0f, MoatFar + 0.55f).Mirrored(),
        Rampart(stone).At(0f, 0f, MoatFar + 0.45f).Mirrored(),
        Box(BridgeWidth + 0.3f, 0.42f, 0.7f, stone).Shaded().At(0f, 1.55f, MoatFar + 0.55f),
        Box(0.34f, 0.3f, 0.34f, stone.Lighter(0.08f)).Row(4, 0.62f).At(0f, 1.97f, MoatFar + 0.45f),
        Shield().At(0f, 1.76f, MoatFar + 0.18f),
        Capsule(0.05f, 1.5f, Swatch.Iron, 6).Turned(0f, 0f, 90f).At(0.75f, 1.3f, MoatFar + 0.2f).Mirrored()).Build();

    /// <summary>The deck, hinged at its far end: it reaches down the track from the object's origin.</summary>
    public static readonly Mesh Bridge = Group(
        Box(BridgeWidth, 0.14f, MoatFar - MoatNear + 0.5f, Swatch.Wood).Shaded(0.3f).At(0f, -0.07f, -(MoatFar - MoatNear + 0.5f) / 2f),
        Box(0.1f, 0.05f, MoatFar - MoatNear + 0.5f, Swatch.Bark).Row(5, 0.46f).At(0f, 0.06f, -(MoatFar - MoatNear + 0.5f) / 2f),
        Box(BridgeWidth + 0.1f, 0.08f, 0.14f, Swatch.Iron).Row(3, 0f, 0f, -0.8f).At(0f, 0.06f, -0.25f)).Build();

    private static Shape Bank(float at, float side, Coat stone) => Group(
        Box(Edge - BridgeWidth / 2f, 0.22f, 0.3f, stone.Darker(0.05f), bevel: 0.06f).Shaded()
            .At((Edge + BridgeWidth / 2f) / 2f, 0f, at - side * 0.15f).Mirrored());

    private static Shape Tower(Coat stone, Func<float, float, Coat, Shape> spire, Coat windows) => Group(
        Cylinder(0.58f, 2.3f, stone, 12, bevel: 0.04f).Shaded(),
        Torus(0.6f, 0.18f, stone.Lighter(0.1f)).At(0f, 2.25f, 0f),
        spire(0.76f, 1.2f, Swatch.Red).At(0f, 2.3f, 0f),
        Capsule(0.1f, 0.4f, windows, 6).At(0f, 1.35f, -0.52f),
        Cylinder(0.03f, 0.6f, Swatch.Iron, 5).At(0f, 3.4f, 0f),
        Extrude(Swatch.Red, 0.03f, [(0f, 0f), (0.42f, -0.12f), (0f, -0.26f)]).At(0.02f, 4f, 0f));

    private static Shape Rampart(Coat stone) => Group(
        Box(Edge - BridgeWidth / 2f - 1f, 1.1f, 0.6f, stone.Darker(0.08f)).Shaded().At((Edge + BridgeWidth / 2f + 1f) / 2f, 0f, 0f),
        Box(0.3f, 0.28f, 0.3f, stone).Row(2, 0.45f).At((Edge + BridgeWidth / 2f + 1f) / 2f, 1.1f, -0.1f));

    private static Shape Shield() => Group(
        Extrude(Swatch.Red, 0.06f, [(-0.3f, 0.25f), (0.3f, 0.25f), (0.3f, -0.05f), (0f, -0.35f), (-0.3f, -0.05f)], bevel: 0.02f),
        Star(0.13f, 0.04f, Swatch.Gold).At(0f, 0f, -0.05f));
}
