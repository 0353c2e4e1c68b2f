using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Units;

/// <summary>
/// The pieces that a knight is dressed in, modelled about 2 tall and facing +z: a big head on a small body. Metal is tinted,
/// so that the finish of its tier colours it; the team's colour is painted on the cloth, so that one dress needs one set.
/// Each piece is modelled about its own pivot, which <see cref="Pivots"/> places on the figure.
/// </summary>
internal static class KnightKit
{
    /// <summary>
    /// The body and the armour over it are turned with as many sides, so that the armour's faces lie along the body's. Seen
    /// from above, the body is mostly under the head, and six sides are still round.
    /// </summary>
    private const int BodySides = 6;

    /// <summary>What a crowd is seen by from above, and so the roundest piece of a knight.</summary>
    private const int HelmetSides = 7;

    /// <summary>Where the moving pieces hang from, in the figure's terms.</summary>
    public static class Pivots
    {
        public static readonly Vector3 Hand = new(0.5f, 0.56f, 0.16f);
        public static readonly Vector3 ShieldArm = new(-0.44f, 0.58f, 0.2f);
        public static readonly Vector3 Hip = new(0f, 0.24f, 0f);
        public static readonly Vector3 Head = new(0f, 0.82f, 0f);
    }

    public static Shape Body(Coat team) => Group(
        Lathe(team, BodySides, [(0.3f, 0.16f), (0.36f, 0.38f), (0.33f, 0.66f), (0.2f, 0.84f)]).Scaled(1f, 1f, 0.86f).Shaded(0.25f),
        Lathe(Swatch.Leather, BodySides, [(0.35f, 0.36f), (0.35f, 0.44f)]).Scaled(1f, 1f, 0.88f),
        Box(0.1f, 0.09f, 0.04f, Swatch.Gold, bevel: 0f).Without(face => face.Z < 0.015f).At(0f, 0.36f, 0.31f));

    /// <summary>The plainer body: a block of a tunic on a belt.</summary>
    public static Shape BoxyBody(Coat team) => Group(
        Box(0.62f, 0.66f, 0.5f, team, bevel: 0.06f).At(0f, 0.16f, 0f).Shaded(0.25f),
        Box(0.66f, 0.08f, 0.54f, Swatch.Leather, bevel: 0f).At(0f, 0.36f, 0f));

    /// <summary>The plainer head: a block with a cap on it.</summary>
    public static Shape BoxyHead(Coat team) => Group(
        Box(0.78f, 0.6f, 0.7f, Swatch.Skin with { Glow = 0.4f }, bevel: 0.08f),
        Box(0.84f, 0.24f, 0.76f, team.Darker(0.1f), bevel: 0.06f).At(0f, 0.5f, -0.04f),
        Box(0.1f, 0.14f, 0.02f, Swatch.Ink, bevel: 0f).At(0.16f, 0.3f, 0.35f).Mirrored());

    /// <summary>A foot and its short leg, from the hip down.</summary>
    public static Shape Foot(float side) =>
        Lathe(Swatch.Leather.Darker(0.15f), 4, [(0.1f, 0f), (0.09f, 0.3f)]).Turned(0f, 45f, 0f)
            .Scaled(1f, 1f, 1.35f).At(side * 0.16f, -0.24f, 0.03f);

    /// <summary>
    /// The bare head: the face, and the skull, since a helmet leaves the back of it in view. Its cap is a piece of its own
    /// (<see cref="Cap"/>), which a helmet replaces.
    /// </summary>
    /// <param name="covered">Whether a cap or a helmet always sits on it, hiding the back of its crown, which is then left out.</param>
    public static Shape Head(bool covered = true) => Group(
        Lathe(Swatch.Skin with { Glow = 0.4f }, 7, [(0.2f, 0f), (0.42f, 0.16f), (0.44f, 0.44f), (0.34f, 0.62f)])
            .Without(face => covered && face.Y > 0.46f && face.Z < 0f),
        Disc(0.06f, Swatch.Ink, 4).Scaled(1.1f, 1f, 1.9f).Turned(90f, 22f, 0f).At(0.16f, 0.33f, 0.4f).Mirrored(),
        Disc(0.05f, Swatch.Pink with { Glow = 0.4f }, 4).Turned(90f, 40f, 0f).At(0.28f, 0.22f, 0.33f).Mirrored());

    /// <summary>A cloth cap in the team's colour, so that even a knight with no helmet reads as one; about the head's pivot.</summary>
    public static Shape Cap(Coat team) =>
        Dome(0.47f, team.Darker(0.1f), 8).Scaled(1f, 0.95f, 1f).At(0f, 0.4f, -0.04f).Without(face => face.Z > 0.3f && face.Y < 0.62f);

    /// <summary>
    /// The four helmets, plainer to grander, each pushed back off the brow so that a camera above still sees a face. Every one
    /// carries a crest in the team's colour, which is what the crowd reads as from above.
    /// </summary>
    public static Shape Helmet(int shape, Coat team) => (shape switch
    {
        0 => Group(
            Dome(0.49f, Coat.Tinted.Shiny, HelmetSides).Shaded(0.2f),
            Crest(team, 0.12f, 0.5f)),
        1 => Group(
            Dome(0.5f, Coat.Tinted.Shiny, HelmetSides).Shaded(0.2f),
            Lathe(Coat.TintedDark, 7, [(0.53f, -0.1f), (0.5f, 0.05f)]),
            Crest(team, 0.17f, 0.62f)),
        2 => Group(
            Dome(0.52f, Coat.Tinted.Shiny, HelmetSides).Shaded(0.2f),
            Lathe(Coat.TintedDark, 7, [(0.55f, -0.1f), (0.52f, 0.06f)]),
            Sunk(Cone(0.11f, 0.42f, Swatch.Bone, 3)).Turned(0f, 0f, -62f).At(0.44f, 0.24f, 0f).Mirrored(),
            Crest(team, 0.18f, 0.66f)),
        _ => Group(
            Dome(0.53f, Coat.Tinted.Shiny, HelmetSides).Shaded(0.2f),
            Lathe(Coat.TintedDark, 7, [(0.57f, -0.12f), (0.53f, 0.07f)]),
            Sunk(Cone(0.1f, 0.34f, Coat.Tinted.Shiny, 3)).Turned(0f, 0f, -20f).At(0.36f, 0.34f, 0f).Mirrored(),
            Set(Ball(0.1f, Swatch.Gem.Glowing, 4)).At(0f, 0.36f, 0.46f),
            Crest(team, 0.2f, 0.78f)),
    }).Turned(-20f, 0f, 0f).At(0f, 0.5f, 0f);

    /// <summary>A plume from the brow over the crown to the nape.</summary>
    private static Shape Crest(Coat team, float thickness, float height) => Tube(team, 3,
    [
        (0f, height * 0.62f, 0.3f, 0f), (0f, height * 0.92f, 0.16f, thickness * 0.8f), (0f, height, -0.1f, thickness),
        (0f, height * 0.86f, -0.36f, thickness * 0.7f), (0f, height * 0.5f, -0.56f, 0f),
    ]).Shaded(0.25f);

    /// <summary>The four armours, from a breastplate to full plate. They leave the tunic's skirt, and so the team, in view.</summary>
    public static Shape Armour(int shape) => shape switch
    {
        0 => Group(
            Lathe(Coat.Tinted.Shiny, BodySides, [(0.36f, 0.46f), (0.34f, 0.66f), (0.22f, 0.8f)]).Scaled(1f, 1f, 0.9f).Shaded(0.2f)),
        1 => Group(
            Lathe(Coat.Tinted.Shiny, BodySides, [(0.37f, 0.44f), (0.35f, 0.66f), (0.22f, 0.8f)]).Scaled(1f, 1f, 0.9f).Shaded(0.2f),
            Dome(0.17f, Coat.TintedDark.Shiny, 4).Turned(0f, 0f, -30f).At(0.3f, 0.7f, 0f).Mirrored()),
        2 => Group(
            Lathe(Coat.Tinted.Shiny, BodySides, [(0.38f, 0.42f), (0.36f, 0.66f), (0.23f, 0.82f)]).Scaled(1f, 1f, 0.9f).Shaded(0.2f),
            Dome(0.21f, Coat.TintedDark.Shiny, 4).Turned(0f, 0f, -30f).At(0.31f, 0.7f, 0f).Mirrored(),
            Sunk(Cone(0.06f, 0.2f, Swatch.Bone, 3)).Turned(0f, 0f, -55f).At(0.42f, 0.8f, 0f).Mirrored()),
        _ => Group(
            Lathe(Coat.Tinted.Shiny, BodySides, [(0.39f, 0.2f), (0.38f, 0.4f), (0.37f, 0.66f), (0.24f, 0.84f)]).Scaled(1f, 1f, 0.9f)
                .Shaded(0.2f).Without(face => face.Z > 0.2f && face.Y < 0.38f),
            Dome(0.23f, Coat.TintedDark.Shiny, 4).Turned(0f, 0f, -30f).At(0.32f, 0.7f, 0f).Mirrored(),
            Set(Ball(0.08f, Swatch.Gem.Glowing, 4)).Scaled(1f, 1f, 0.6f).At(0f, 0.6f, 0.34f)),
    };

    /// <summary>The four shields, about the arm's pivot, face forward and a little out.</summary>
    public static Shape Shield(int shape, Coat team) => (shape switch
    {
        0 => Group(
            Lathe(Coat.Tinted.Shiny, 7, [(0f, -0.05f), (0.3f, 0f), (0.24f, 0.06f)]),
            Lathe(team, 7, [(0.24f, 0.06f), (0f, 0.1f)])),
        1 => Group(
            Extrude(Coat.Tinted.Shiny, 0.08f, HeaterOutline(0.34f, 0.42f)),
            Face(team, HeaterOutline(0.26f, 0.34f), 0.03f, 0.05f)),
        2 => Group(
            Extrude(Coat.Tinted.Shiny, 0.08f, HeaterOutline(0.38f, 0.56f)),
            Face(team, HeaterOutline(0.3f, 0.47f), 0.03f, 0.05f),
            Set(Ball(0.09f, Coat.Tinted.Shiny, 4)).Scaled(1f, 1f, 0.6f).At(0f, 0.06f, 0.06f)),
        _ => Group(
            Extrude(Coat.Tinted.Shiny, 0.1f, HeaterOutline(0.42f, 0.64f)),
            Face(team, HeaterOutline(0.33f, 0.54f), 0.04f, 0.06f),
            Set(Ball(0.12f, Swatch.Gold.Glowing, 4)).Scaled(1f, 1f, 0.6f).At(0f, 0.07f, 0.08f)),
    }).Turned(shape == 0 ? 72f : 0f, -38f, 0f);

    /// <summary>The four weapons of the attack levels, held upright in the hand.</summary>
    public static Shape Weapon(int shape) => (shape switch
    {
        0 => Group(
            Lathe(Coat.Tinted.Shiny, 4, [(0.09f, 0.12f), (0.11f, 0.62f), (0f, 0.82f)]).Turned(0f, 45f, 0f).Scaled(1f, 1f, 0.45f),
            Box(0.32f, 0.07f, 0.1f, Swatch.Gold, bevel: 0f).At(0f, 0.07f, 0f)),
        1 => Group(
            Cylinder(0.045f, 0.8f, Swatch.Wood, 4).At(0f, -0.12f, 0f),
            Extrude(Coat.Tinted.Shiny, 0.06f, [(0f, 0.44f), (0.32f, 0.3f), (0.36f, 0.56f), (0.3f, 0.74f), (0f, 0.64f)])),
        2 => Group(
            Lathe(Swatch.Wood, 4, [(0.05f, 0f), (0.05f, 0.62f)]).At(0f, -0.1f, 0f),
            Ball(0.17f, Coat.Tinted.Shiny, 4).Turned(0f, 45f, 0f).At(0f, 0.6f, 0f),
            Sunk(Cone(0.06f, 0.14f, Coat.TintedDark.Shiny, 3)).Turned(0f, 0f, 90f).At(0.14f, 0.6f, 0f).Ring(3)),
        _ => Group(
            Cylinder(0.04f, 1.1f, Swatch.Wood, 4).At(0f, -0.3f, 0f),
            Lathe(Coat.Tinted.Shiny, 4, [(0f, 0.76f), (0.1f, 0.84f), (0f, 1.12f)]).Scaled(1f, 1f, 0.4f)),
    }).Turned(12f, 0f, -10f);

    /// <summary>A cone or spike without its base, which is sunk in what it stands on.</summary>
    public static Shape Sunk(Shape cone) => cone.Without(face => face.Y < 0.001f);

    /// <summary>A stone or stud without its back half, which is set into the piece it is on.</summary>
    private static Shape Set(Shape ball) => ball.Without(face => face.Z < 0f);

    /// <summary>A bow held across the body; its string faces the archer.</summary>
    public static Shape Bow { get; } = Group(
        Tube(Swatch.Wood, 3, [(0f, -0.5f, -0.06f, 0.03f), (0f, -0.25f, 0.08f, 0.05f), (0f, 0f, 0.12f, 0.055f),
            (0f, 0.25f, 0.08f, 0.05f), (0f, 0.5f, -0.06f, 0.03f)]),
        Lathe(Swatch.White, 3, [(0.01f, 0f), (0.01f, 1f)]).At(0f, -0.5f, -0.06f));

    /// <summary>An archer's quiver, worn as its weapon.</summary>
    public static Shape Quiver { get; } = Group(
        Lathe(Swatch.Leather, 6, [(0.1f, 0f), (0.1f, 0.42f)]),
        Sunk(Cone(0.03f, 0.16f, Swatch.White, 3)).At(0.04f, 0.42f, 0f).Row(3, -0.04f)).Turned(-25f, 0f, 20f).At(-0.3f, 0f, -0.3f);

    /// <summary>A shield's painted face: only its front, since the rim behind it hides the rest.</summary>
    private static Shape Face(Coat coat, (float X, float Y)[] outline, float y, float z) =>
        Extrude(coat, 0.02f, outline).Without(face => face.Z < 0.005f).At(0f, y, z);

    /// <summary>A front view of a shield that narrows to a point, centred on its middle.</summary>
    private static (float X, float Y)[] HeaterOutline(float halfWidth, float height) =>
    [
        (-halfWidth, height * 0.45f), (halfWidth, height * 0.45f), (halfWidth, 0f),
        (halfWidth * 0.6f, -height * 0.35f), (0f, -height * 0.55f), (-halfWidth * 0.6f, -height * 0.35f), (-halfWidth, 0f),
    ];
}
