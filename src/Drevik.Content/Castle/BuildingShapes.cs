/*
 * Models the castle's halls, mines, barracks, walls and ruins from simple solids, and turns them
 * into meshes for one building style at a time. Callers come in through Of, or through MakeAhead,
 * which runs Of on a worker thread; both share a small cache keyed by the style's name. The
 * constructor stores the style, then hands the result of each shape method to Build. Those methods
 * share parts such as Door, Tower and Cottage. In the shapes y points up and the front faces
 * negative z, so details on a front wall sit slightly beyond it.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Castle;

/// <summary>
/// The castle's buildings, each in three looks that grow grander with its level, in the way of building of a land. Roofs and
/// banners are tinted, so that a raided village can wear its owner's colour. Each stands about two units across on its
/// place, its door towards the camera. The meadow's are the player's castle; each land's are built when asked for, and kept
/// while in use.
/// </summary>
internal sealed class BuildingShapes
{
    /// <summary>
    /// The styles last asked for: the player's own, the village at the end of the land, and a raided rival's. Each is made once
    /// by whichever thread first asks for it; the others wait for that one.
    /// </summary>
    private static readonly RecentCache<string, Lazy<BuildingShapes>> _built = new(3);

    /// <summary>An empty place, pegged out and waiting for a building.</summary>
    public static readonly Mesh Plot = Build(Pegs());

    private readonly BuildingStyle s;

    /// <summary>
    /// Makes all seventeen meshes at once, three looks for each of five kinds plus the ruin and the
    /// repairs, so the first request for a style bears the whole cost.
    /// </summary>
    private BuildingShapes(BuildingStyle style)
    {
        // Must come before the builds below, because the shape methods read their coats, roofs and
        // spires from the style.
        s = style;
        Townhalls = [Build(Hall()), Build(Keep()), Build(Citadel())];
        CoinMines = [Build(CoinPit()), Build(CoinCottage()), Build(Mint())];
        GemMines = [Build(GemPit()), Build(GemCottage()), Build(CrystalSpire())];
        Barracks = [Build(Camp()), Build(Longhouse()), Build(Garrison())];
        Walls = [Build(Palisade()), Build(StoneWall()), Build(Rampart())];
        Ruin = Build(Heap());
        // The same heap as the ruin, joined with the beams, so the rubble stays in place when
        // repairs begin.
        Repairs = Build(Heap() + Beams());
    }

    /// <summary>
    /// Index 0 is the plainest look and index 2 the grandest, as in the four lists below. The
    /// arrays belong to the cached instance and are shared by everyone who asks for the style, so
    /// callers must not write to them.
    /// </summary>
    public Mesh[] Townhalls { get; }

    public Mesh[] CoinMines { get; }

    public Mesh[] GemMines { get; }

    public Mesh[] Barracks { get; }

    public Mesh[] Walls { get; }

    /// <summary>What is left once it is knocked down, in the land's own stone and timber.</summary>
    public Mesh Ruin { get; }

    /// <summary>The ruin with the builders' beams over it.</summary>
    public Mesh Repairs { get; }

    /// <summary>
    /// The cache stores only a Lazy, and the slow building happens in Value, where one thread works
    /// while others wait. The key is the name alone, so two styles with the same name would get the
    /// buildings of whichever came first. If building throws, the Lazy keeps the exception and
    /// throws it again to later callers.
    /// </summary>
    public static BuildingShapes Of(BuildingStyle style) =>
        _built.GetOrAdd(style.Name, _ => new Lazy<BuildingShapes>(() => new BuildingShapes(style))).Value;

    /// <summary>
    /// Starts making a land's buildings on a worker thread. The meadow's are wanted at the start, by the catalogues of the
    /// player's castle and by the first level's village, and they are only numbers.
    /// </summary>
    public static void MakeAhead(BuildingStyle style) => _ = Task.Run(() => Of(style));

    private static Mesh Build(Shape shape) => shape.Build();

    /// <summary>
    /// The capsule is flattened and sunk by 0.3 of its width, which puts its round lower end in the
    /// ground and leaves an arched top. A door 0.42 wide sinks 0.126, so it shows less than its
    /// full height.
    /// </summary>
    private Shape Door(float width, float height, float z) => Group(
        Capsule(width / 2f, height, Swatch.Bark).Scaled(1f, 1f, 0.35f).At(0f, -width * 0.3f, z),
        Box(width * 1.25f, 0.1f, 0.12f, s.Trim, bevel: 0f).At(0f, 0f, z - 0.02f));

    /// <summary>
    /// Callers give a z just in front of the wall, such as -0.61 for a wall face at -0.6; otherwise
    /// the flattened pane would be lost in the wall.
    /// </summary>
    private Shape Window(float x, float y, float z) =>
        Capsule(0.1f, 0.32f, s.Windows, 6).Scaled(1f, 1f, 0.3f).At(x, y, z);

    private Shape Flag(float height, float x = 0f, float z = 0f) => Group(
        Cylinder(0.035f, height, Swatch.Bark, 6),
        Extrude(Coat.Tinted, 0.04f, [(0f, 0f), (0.5f, -0.12f), (0f, -0.26f)]).At(0.03f, height - 0.02f, 0f),
        Ball(0.07f, Swatch.Gold, 6).At(0f, height + 0.04f, 0f)).At(x, 0f, z);

    /// <summary>
    /// The roof and trim follow from the radius: the spire is 1.3 radii wide and 2.1 radii high,
    /// set on top of the wall. For radius 0.62 and height 2.7 it ends at 2.7 + 1.302, about 4,
    /// which is where Citadel plants its flag.
    /// </summary>
    internal Shape Tower(float radius, float height, Coat roof) => Group(
        Cylinder(radius, height, s.Walls, 12).Shaded(),
        Torus(radius + 0.03f, 0.12f, s.Trim, 12).At(0f, height - 0.04f, 0f),
        s.Spire(radius * 1.3f, radius * 2.1f, roof).At(0f, height, 0f),
        Window(0f, height * 0.62f, -radius - 0.01f));

    /// <summary>
    /// Here y is the top of the wall, and count must be at least 1.
    /// </summary>
    internal Shape Battlements(float width, float depth, float y, int count)
    {
        // There are count merlons and count - 1 gaps, all of one width. For width 1.8 and count 5,
        // each is 1.8 / 9 = 0.2 and the step is 0.4, so the row spans 4 × 0.4 + 0.2 = 1.8, the
        // full wall.
        float merlon = width / (count * 2f - 1f);
        return Box(merlon, 0.2f, depth, s.Trim, bevel: 0.03f).Row(count, merlon * 2f).At(0f, y, 0f);
    }

    /// <summary>
    /// The walls reach z -0.6 and y 0.95, which sets the door, the windows and the foot of the
    /// roof. The flag's foot, at 1.75, is sunk a little below the ridge at 1.8.
    /// </summary>
    private Shape Hall() => Group(
        Box(1.7f, 0.95f, 1.2f, s.Walls).Shaded(),
        Box(1.8f, 0.14f, 1.3f, s.Timber, bevel: 0.02f),
        s.Roof(2f, 0.85f, 1.45f, Coat.Tinted).At(0f, 0.95f, 0f),
        Door(0.42f, 0.62f, -0.6f),
        Window(-0.52f, 0.55f, -0.61f), Window(0.52f, 0.55f, -0.61f),
        Flag(0.9f).At(0f, 1.75f, 0.1f));

    /// <summary>
    /// Mirrored adds the twin on the other side of x, so one tower call makes both. Their inner
    /// edges, at 0.6 from the middle, run into the hall's ends at 0.9 and leave no gap.
    /// </summary>
    private Shape Keep() => Group(
        Box(1.8f, 1.4f, 1.3f, s.Walls).Shaded(),
        Battlements(1.8f, 0.2f, 1.4f, 5).At(0f, 0f, -0.55f),
        s.Roof(1.4f, 0.6f, 1f, Coat.Tinted).At(0f, 1.4f, 0.1f),
        Tower(0.42f, 1.9f, Coat.Tinted).At(-1.02f, 0f, -0.1f).Mirrored(),
        Door(0.5f, 0.76f, -0.66f),
        Window(-0.45f, 0.95f, -0.66f), Window(0.45f, 0.95f, -0.66f),
        Flag(0.8f).At(0f, 2f, 0.1f),
        Box(0.8f, 0.12f, 0.4f, s.Trim, bevel: 0.03f).At(0f, 0f, -0.85f));

    /// <summary>
    /// The hall is set back by -0.2, so its front is at z -0.8 and the door, star and windows are
    /// placed from there. The smallest towers start at y 1.5, the hall's top, and must move with
    /// its height.
    /// </summary>
    private Shape Citadel() => Group(
        Box(2.5f, 1.5f, 1.2f, s.Walls).Shaded().At(0f, 0f, -0.2f),
        Battlements(2.5f, 0.22f, 1.5f, 7).At(0f, 0f, -0.74f),
        Tower(0.62f, 2.7f, Coat.Tinted).At(0f, 0f, 0.35f),
        Flag(0.9f).At(0f, 4f, 0.35f),
        Tower(0.46f, 2.05f, Coat.Tinted).At(-1.35f, 0f, -0.1f).Mirrored(),
        Tower(0.32f, 1.5f, Coat.Tinted).At(-0.78f, 1.5f, 0.25f).Mirrored(),
        Door(0.62f, 0.92f, -0.81f),
        Star(0.2f, 0.08f, Swatch.Gold).At(0f, 1.16f, -0.84f),
        Window(-0.65f, 0.95f, -0.81f), Window(0.65f, 0.95f, -0.81f),
        Box(1f, 0.12f, 0.5f, s.Trim, bevel: 0.03f).At(0f, 0f, -1.05f),
        Box(0.8f, 0.12f, 0.3f, s.Trim, bevel: 0.03f).At(0f, 0.1f, -0.92f));

    private Shape Cart(Coat load) => Group(
        Box(0.5f, 0.26f, 0.36f, s.Timber).Shaded().At(0f, 0.1f, 0f),
        Cylinder(0.1f, 0.06f, Swatch.Iron, 8).Turned(0f, 0f, 90f).At(0.28f, 0.1f, 0.1f).Mirrored(),
        Cylinder(0.1f, 0.06f, Swatch.Iron, 8).Turned(0f, 0f, 90f).At(0.28f, 0.1f, -0.12f).Mirrored(),
        Dome(0.2f, load, 7).Scaled(1.1f, 0.7f, 0.8f).At(0f, 0.36f, 0f));

    /// <summary>
    /// The rock's face reaches about z -0.43, so the dark mouth at -0.46 and the timbers at -0.5
    /// stay in front of it.
    /// </summary>
    private Shape MineMouth(Coat rock) => Group(
        Ball(0.75f, rock, 7).Rough(0.08f).Scaled(1.2f, 0.8f, 0.9f).At(0f, 0.25f, 0.25f),
        Box(0.12f, 0.7f, 0.12f, s.Timber, bevel: 0.02f).At(0.3f, 0f, -0.5f).Mirrored(),
        Box(0.8f, 0.12f, 0.14f, s.Timber, bevel: 0.02f).At(0f, 0.68f, -0.5f),
        Capsule(0.26f, 0.55f, Swatch.Ink).Scaled(1f, 1f, 0.3f).At(0f, -0.05f, -0.46f));

    private Shape CoinPit() => Group(
        MineMouth(Swatch.Rock),
        Cart(Swatch.Gold).At(0.62f, 0f, -0.55f),
        Ball(0.09f, Swatch.Gold, 6).At(-0.5f, 0.08f, -0.6f),
        Ball(0.07f, Swatch.Gold, 6).At(-0.36f, 0.06f, -0.72f));

    /// <summary>
    /// The roof's coat is passed in: the coin buildings use orange and the gem buildings violet,
    /// instead of the tinted coat on the halls and barracks.
    /// </summary>
    private Shape Cottage(Coat roof) => Group(
        Box(1.2f, 0.9f, 1f, s.Walls).Shaded(),
        s.Roof(1.45f, 0.75f, 1.2f, roof).At(0f, 0.9f, 0f),
        Door(0.34f, 0.5f, -0.51f),
        Window(0.36f, 0.5f, -0.51f));

    private Shape CoinCottage() => Group(
        Cottage(Swatch.Orange).At(-0.25f, 0f, 0.15f),
        Ball(0.5f, Swatch.Rock, 7).Rough(0.06f).Scaled(1f, 0.7f, 1f).At(0.72f, 0.15f, 0.3f),
        Ball(0.12f, Swatch.Gold, 6).At(0.6f, 0.42f, -0.05f),
        Cart(Swatch.Gold).At(0.65f, 0f, -0.5f),
        Cylinder(0.16f, 0.12f, Swatch.Gold, 10).Row(3, 0f, 0.12f).At(-0.8f, 0.12f, -0.55f));

    /// <summary>
    /// Each stack steps by the coins' own thickness, 0.12, so they touch. The stack's y is 0.06 ×
    /// (count - 1), 0.18 for four and 0.06 for two; change it along with the count.
    /// </summary>
    private Shape Mint() => Group(
        Cottage(Swatch.Orange).At(-0.3f, 0f, 0.2f),
        Tower(0.42f, 1.7f, Swatch.Orange).At(0.6f, 0f, 0.25f),
        Cylinder(0.3f, 0.08f, Swatch.Gold, 14).Turned(90f, 0f, 0f).At(0.6f, 1.05f, -0.2f),
        Cylinder(0.18f, 0.12f, Swatch.Gold, 10).Row(4, 0f, 0.12f).At(-0.95f, 0.18f, -0.5f),
        Cylinder(0.18f, 0.12f, Swatch.Gold, 10).Row(2, 0f, 0.12f).At(-0.6f, 0.06f, -0.65f),
        Cart(Swatch.Gold).At(0.2f, 0f, -0.72f));

    /// <summary>
    /// The outline starts and ends at radius zero, which closes both ends, and is widest at 0.3 of
    /// the height. The foot is at the origin, so callers turn a crystal before placing it, and it
    /// leans about its foot.
    /// </summary>
    private Shape Crystal(float size) =>
        Lathe(Swatch.Gem, 6, [(0f, 0f), (0.22f * size, 0.3f * size), (0.18f * size, 0.75f * size), (0f, 1f * size)]).Faceted();

    private Shape GemPit() => Group(
        MineMouth(Swatch.Rock.Darker(0.1f)),
        Crystal(0.9f).Turned(0f, 0f, 14f).At(0.62f, 0f, -0.3f),
        Crystal(0.6f).Turned(0f, 0f, -20f).At(0.82f, 0f, -0.55f),
        Crystal(0.5f).Turned(10f, 0f, 18f).At(-0.65f, 0f, -0.5f));

    private Shape GemCottage() => Group(
        Cottage(Swatch.Violet).At(-0.2f, 0f, 0.15f),
        Ball(0.45f, Swatch.Rock, 7).Rough(0.06f).Scaled(1f, 0.7f, 1f).At(0.72f, 0.1f, 0.35f),
        Crystal(1f).Turned(0f, 0f, -12f).At(0.75f, 0f, -0.25f),
        Crystal(0.6f).Turned(0f, 0f, 22f).At(0.55f, 0f, -0.6f),
        Crystal(0.45f).At(-0.85f, 0f, -0.6f));

    /// <summary>
    /// The tower's spire ends at 1.8 + 0.42 × 2.1 = 2.682, so the crystal at 2.75 hovers just over
    /// the tip.
    /// </summary>
    private Shape CrystalSpire() => Group(
        Cottage(Swatch.Violet).At(-0.35f, 0f, 0.2f),
        Tower(0.42f, 1.8f, Swatch.Violet).At(0.6f, 0f, 0.25f),
        Crystal(0.8f).At(0.6f, 2.75f, 0.25f),
        Crystal(1.1f).Turned(0f, 0f, 16f).At(-0.9f, 0f, -0.45f),
        Crystal(0.6f).Turned(0f, 0f, -18f).At(0.15f, 0f, -0.7f),
        Crystal(0.5f).Turned(0f, 0f, 28f).At(0.95f, 0f, -0.55f));

    /// <summary>
    /// Everything scales with size except the knob's radius. At 0.8 the cone is 0.76 high and the
    /// knob sits at 0.768, still on the tip.
    /// </summary>
    private Shape Tent(float size) => Group(
        Cone(0.55f * size, 0.95f * size, Coat.Tinted, 8).Shaded(),
        Cone(0.57f * size, 0.3f * size, Swatch.White, 8, topRadius: 0.4f * size).At(0f, 0f, 0f),
        Capsule(0.14f * size, 0.36f * size, Swatch.Ink).Scaled(1f, 1f, 0.3f).At(0f, 0f, -0.44f * size),
        Ball(0.06f, Swatch.Gold, 6).At(0f, 0.96f * size, 0f));

    private Shape Rack() => Group(
        Box(0.6f, 0.08f, 0.1f, s.Timber, bevel: 0f).At(0f, 0.4f, 0f),
        Box(0.07f, 0.5f, 0.07f, s.Timber, bevel: 0f).At(0.27f, 0f, 0f).Mirrored(),
        Lathe(Swatch.Steel, 4, [(0.05f, 0f), (0.05f, 0.55f), (0f, 0.68f)]).Row(3, 0.17f).At(-0.17f, 0.02f, -0.06f));

    private Shape Camp() => Group(
        Tent(1f).At(-0.45f, 0f, 0.2f),
        Tent(0.8f).At(0.55f, 0f, 0.35f),
        Rack().At(0.45f, 0f, -0.5f),
        Flag(1.2f).At(-0.95f, 0f, -0.35f));

    /// <summary>
    /// The turn lays the discs flat against a wall, facing the camera. The tinted one is thicker
    /// and slightly forward, so the steel shows only as a rim.
    /// </summary>
    private Shape Shield(float x, float y, float z) => Group(
        Cylinder(0.16f, 0.05f, Swatch.Steel, 8).Turned(90f, 0f, 0f),
        Cylinder(0.11f, 0.06f, Coat.Tinted, 8).Turned(90f, 0f, 0f).At(0f, 0f, -0.01f)).At(x, y, z);

    private Shape Longhouse() => Group(
        Box(1.9f, 0.9f, 1.1f, s.Timber).Shaded(),
        Box(2f, 0.12f, 1.2f, Swatch.Bark, bevel: 0.02f),
        s.Roof(2.15f, 0.8f, 1.35f, Coat.Tinted).At(0f, 0.9f, 0f),
        Door(0.42f, 0.58f, -0.56f),
        Shield(-0.6f, 0.55f, -0.58f), Shield(0.6f, 0.55f, -0.58f),
        Rack().At(0.95f, 0f, -0.85f),
        Flag(0.8f).At(0.85f, 1.1f, 0.3f));

    /// <summary>
    /// The two long blades start at 0.2 either side of the middle and lean inwards by 35 degrees,
    /// so they cross above the door.
    /// </summary>
    private Shape Garrison() => Group(
        Box(2.2f, 1.1f, 1.2f, s.Trim).Shaded(),
        s.Roof(2.4f, 0.85f, 1.4f, Coat.Tinted).At(0f, 1.1f, 0f),
        Tower(0.36f, 1.7f, Coat.Tinted).At(-1.2f, 0f, -0.15f).Mirrored(),
        Door(0.5f, 0.7f, -0.61f),
        Shield(-0.55f, 0.7f, -0.62f), Shield(0.55f, 0.7f, -0.62f),
        Lathe(Swatch.Steel, 4, [(0.05f, 0f), (0.05f, 0.7f), (0f, 0.85f)]).Turned(0f, 0f, 35f).At(0.2f, 0.9f, -0.66f),
        Lathe(Swatch.Steel, 4, [(0.05f, 0f), (0.05f, 0.7f), (0f, 0.85f)]).Turned(0f, 0f, -35f).At(-0.2f, 0.9f, -0.66f),
        Rack().At(0f, 0f, -1.05f),
        Flag(0.9f).At(0f, 1.95f, 0.1f));

    /// <summary>The wall runs across the front of the island in two halves, leaving the road free between them.</summary>
    private Shape Halves(Shape half) => half.At(-1.55f, 0f, 0f).Mirrored();

    private Shape Palisade() => Halves(Group(
        Group(Cylinder(0.13f, 0.75f, s.Timber, 7), Cone(0.13f, 0.22f, s.Timber.Lighter(0.1f), 7).At(0f, 0.75f, 0f))
            .Row(9, 0.25f).At(-1f, 0f, 0f),
        Box(2.3f, 0.1f, 0.1f, Swatch.Bark, bevel: 0f).At(0f, 0.45f, -0.14f)));

    /// <summary>
    /// A half 2.3 wide, centred at -1.55, runs from -2.7 to -0.4; with its mirror image that leaves
    /// a road 0.8 wide. A wider half narrows the road unless the offset in Halves grows too.
    /// </summary>
    private Shape StoneWall() => Halves(Group(
        Box(2.3f, 0.7f, 0.5f, s.Trim).Shaded(),
        Battlements(2.3f, 0.5f, 0.7f, 6)));

    /// <summary>
    /// The tower stands at the half's outer end, -1.55 - 1.1 = -2.65, and its mirror image at 2.65,
    /// so both stay clear of the road.
    /// </summary>
    private Shape Rampart() => Halves(Group(
        Box(2.2f, 1f, 0.6f, s.Trim).Shaded(),
        Battlements(2.2f, 0.6f, 1f, 6),
        Box(2.2f, 0.12f, 0.12f, Coat.Tinted, bevel: 0f).At(0f, 0.62f, -0.31f),
        Tower(0.42f, 1.5f, Coat.Tinted).At(-1.1f, 0f, 0f)));

    private Shape Heap() => Group(
        Ball(0.45f, Swatch.Rock, 6).Rough(0.1f).Scaled(1.4f, 0.55f, 1f).At(0f, 0.05f, 0f),
        Box(0.4f, 0.3f, 0.3f, s.Trim).Turned(0f, 25f, 12f).At(-0.45f, 0.15f, -0.3f),
        Box(0.35f, 0.25f, 0.3f, s.Walls).Turned(10f, -30f, 0f).At(0.5f, 0.1f, -0.2f),
        Box(0.9f, 0.1f, 0.12f, s.Timber, bevel: 0f).Turned(0f, 30f, 20f).At(0.1f, 0.35f, 0.1f),
        Box(0.7f, 0.1f, 0.12f, Swatch.Bark, bevel: 0f).Turned(0f, -40f, -15f).At(-0.2f, 0.3f, -0.15f),
        Ball(0.2f, Swatch.Rock.Lighter(0.1f), 5).At(0.35f, 0.12f, -0.5f));

    /// <summary>
    /// Four posts stand around the heap, with bars at 1.15 near their tops and a straw-coloured
    /// deck at 0.75, above most of the rubble.
    /// </summary>
    private Shape Beams() => Group(
        Box(0.09f, 1.2f, 0.09f, s.Timber, bevel: 0f).At(0.6f, 0f, 0.4f).Mirrored(),
        Box(0.09f, 1.2f, 0.09f, s.Timber, bevel: 0f).At(0.6f, 0f, -0.4f).Mirrored(),
        Box(1.3f, 0.09f, 0.09f, s.Timber, bevel: 0f).At(0f, 1.15f, -0.4f),
        Box(1.3f, 0.09f, 0.09f, s.Timber, bevel: 0f).At(0f, 1.15f, 0.4f),
        Box(1.4f, 0.06f, 0.8f, Swatch.Straw, bevel: 0f).At(0f, 0.75f, 0f));

    /// <summary>
    /// Static and free of any style, so one plot serves every land. The cords are as long as the
    /// pegs are apart, 1.5 by 1.1, and hang at 0.32, below the peg tops at 0.4.
    /// </summary>
    private static Shape Pegs() => Group(
        Disc(1f, Swatch.Earth.Lighter(0.15f), 16).Scaled(1f, 1f, 0.8f).At(0f, 0.02f, 0f),
        Box(0.08f, 0.4f, 0.08f, Swatch.Wood, bevel: 0f).At(0.75f, 0f, 0.55f).Mirrored(),
        Box(0.08f, 0.4f, 0.08f, Swatch.Wood, bevel: 0f).At(0.75f, 0f, -0.55f).Mirrored(),
        Box(1.5f, 0.03f, 0.03f, Swatch.White, bevel: 0f).At(0f, 0.32f, 0.55f),
        Box(1.5f, 0.03f, 0.03f, Swatch.White, bevel: 0f).At(0f, 0.32f, -0.55f),
        Box(0.03f, 0.03f, 1.1f, Swatch.White, bevel: 0f).At(0.75f, 0.32f, 0f).Mirrored(),
        Box(0.06f, 0.5f, 0.06f, Swatch.Bark, bevel: 0f).At(-0.45f, 0f, -0.72f),
        Box(0.42f, 0.28f, 0.05f, Swatch.Wood).At(-0.45f, 0.42f, -0.74f));
}
