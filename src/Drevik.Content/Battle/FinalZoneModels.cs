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

    /// <summary>The towers stand a little apart from the gate, so that their roofs stay out of the ending's view of the crowd.</summary>
    private const float TowerAt = BridgeWidth / 2f + 0.7f;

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
        Tower(stone, spire, windows).At(TowerAt, 0f, MoatFar + 0.55f).Mirrored(),
        Rampart(stone).At(0f, 0f, MoatFar + 0.45f).Mirrored(),
        Box(BridgeWidth + 0.3f, 0.4f, 0.5f, stone).Shaded().At(0f, 1.45f, MoatFar + 0.5f),
        Portcullis().At(0f, 1.05f, MoatFar + 0.6f),
        Frame(stone).At(0f, 0f, MoatFar - 0.05f),
        Shield().At(0f, DeckLength + 0.12f, MoatFar - 0.24f)).Build();

    /// <summary>
    /// The deck, hinged at its far end: it reaches down the track from the object's origin. Its underside is the gate's door
    /// while the bridge stands up: boards, iron straps with their rivets and a ring to pull it by.
    /// </summary>
    public static readonly Mesh Bridge = Group(
        Box(BridgeWidth, 0.14f, DeckLength, Swatch.Wood).Shaded(0.3f).At(0f, -0.07f, -DeckLength / 2f),
        Box(0.1f, 0.05f, DeckLength, Swatch.Bark).Row(5, 0.46f).At(0f, 0.06f, -DeckLength / 2f),
        Box(BridgeWidth + 0.1f, 0.08f, 0.14f, Swatch.Iron).Row(3, 0f, 0f, -0.8f).At(0f, 0.06f, -0.25f),
        Box(0.05f, 0.03f, DeckLength - 0.1f, Swatch.Bark.Darker(0.15f)).Row(4, 0.42f).At(0f, -0.15f, -DeckLength / 2f),
        Box(BridgeWidth + 0.04f, 0.05f, 0.18f, Swatch.Iron).Row(2, 0f, 0f, 1.1f).At(0f, -0.16f, -DeckLength / 2f),
        Box(0.07f, 0.04f, 0.07f, Swatch.Iron.Darker(0.2f)).Row(5, 0.42f).Row(2, 0f, 0f, 1.1f).At(0f, -0.19f, -DeckLength / 2f),
        Torus(0.13f, 0.035f, Swatch.Iron, 8, 4).At(0f, -0.2f, -DeckLength + 0.45f)).Build();

    private const float DeckLength = MoatFar - MoatNear + 0.5f;

    /// <summary>
    /// The gate's stone frame: jambs either side of the door and a flat arch of wedged blocks over it, its keystone lighter.
    /// It stays low, with nothing behind it higher, so that the ending's camera, passing over the gate, sees the crowd beyond.
    /// </summary>
    private static Shape Frame(Coat stone)
    {
        const int Blocks = 7;
        const float Width = BridgeWidth + 0.5f;
        var parts = new List<Shape>
        {
            Box(0.3f, DeckLength, 0.32f, stone.Lighter(0.04f), bevel: 0.04f).Shaded().At(BridgeWidth / 2f + 0.15f, 0f, 0f).Mirrored(),
        };
        for (int i = 0; i < Blocks; i++)
        {
            float offset = i - (Blocks - 1) / 2f;
            bool key = offset == 0f;
            parts.Add(Box(Width / Blocks - 0.03f, key ? 0.42f : 0.34f, 0.34f, key ? stone.Lighter(0.16f) : stone.Lighter(0.07f), bevel: 0.04f)
                .Shaded().Turned(0f, 0f, -offset * 5f).At(offset * Width / Blocks, DeckLength + (key ? 0f : 0.02f), 0f));
        }

        return Group(parts);
    }

    /// <summary>The iron grille drawn up into the gatehouse, its spikes showing below the arch.</summary>
    private static Shape Portcullis() => Group(
        Box(0.06f, 0.8f, 0.06f, Swatch.Iron).Row(5, 0.4f),
        Box(BridgeWidth - 0.1f, 0.06f, 0.06f, Swatch.Iron).Row(2, 0f, 0.36f).At(0f, 0.1f, 0f),
        Cone(0.05f, 0.16f, Swatch.Iron, 5).Turned(180f, 0f, 0f).Row(5, 0.4f).At(0f, -0.4f, 0f));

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
