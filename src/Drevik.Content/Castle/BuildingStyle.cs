using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Castle;

/// <summary>
/// How a land builds: the stuff of its walls, their trim and timber, what glows in its windows, and the shape of its
/// roofs and tower tops. Roofs stay tinted, so that a village of any land wears its owner's colour.
/// </summary>
/// <param name="Roof">A roof over a box of the given width and depth, standing on y = 0 and about the height given.</param>
/// <param name="Spire">The top of a round tower of the given radius, standing on y = 0.</param>
internal sealed record BuildingStyle(
    string Name,
    Coat Walls,
    Coat Trim,
    Coat Timber,
    Coat Windows,
    Func<float, float, float, Coat, Shape> Roof,
    Func<float, float, Coat, Shape> Spire)
{
    public static BuildingStyle Meadow { get; } = new(
        "Meadow", Swatch.Plaster, Swatch.Stone, Swatch.Wood, Swatch.Ink, Shapes.Roof, (radius, height, roof) => Cone(radius, height, roof, 12));

    /// <summary>Sandstone under flat roofs and onion domes.</summary>
    public static BuildingStyle Desert { get; } = new(
        "Desert", Color.Hex(0xf6dcaa), Color.Hex(0xd9a55f), Swatch.Wood, Swatch.Ink,
        (width, height, depth, roof) => Group(
            Box(width * 0.96f, 0.16f, depth * 0.9f, Color.Hex(0xe8bf7d), bevel: 0.04f),
            Box(0.16f, 0.14f, 0.16f, Color.Hex(0xe8bf7d), bevel: 0.03f).Row(5, width * 0.2f).At(0f, 0.16f, -depth * 0.4f),
            Shapes.Dome(MathF.Min(width, depth) * 0.36f, roof, 10).Shaded(0.25f).At(0f, 0.12f, 0.05f),
            Cone(0.05f, 0.3f, Swatch.Gold, 6).At(0f, 0.1f + MathF.Min(width, depth) * 0.36f, 0.05f)),
        (radius, height, roof) => Group(
            Lathe(roof, 10, [(radius * 0.8f, 0f), (radius * 1.05f, radius * 0.5f), (radius * 0.7f, radius * 1.1f), (0.03f, radius * 1.6f)]).Shaded(0.25f),
            Ball(0.07f, Swatch.Gold, 6).At(0f, radius * 1.62f, 0f)));

    /// <summary>Log halls under steep roofs with crossed gable ends.</summary>
    public static BuildingStyle Viking { get; } = new(
        "Viking", Color.Hex(0xc48a52), Swatch.Rock, Swatch.Bark, Swatch.Ink,
        (width, height, depth, roof) => Group(
            Shapes.Roof(width * 1.04f, height * 1.3f, depth, roof),
            Cone(0.06f, 0.5f, Swatch.Bark, 5).Turned(0f, 0f, -35f).At(0.12f, height * 1.22f, -depth / 2f).Mirrored(),
            Cone(0.06f, 0.5f, Swatch.Bark, 5).Turned(0f, 0f, -35f).At(0.12f, height * 1.22f, depth / 2f).Mirrored()),
        (radius, height, roof) => Cone(radius, height * 1.15f, roof, 6).Faceted() + Cylinder(radius * 0.95f, 0.1f, Swatch.Bark, 6));

    /// <summary>Pale stone under roofs heaped with snow.</summary>
    public static BuildingStyle Snowy { get; } = new(
        "Snowy", Color.Hex(0xe7eef8), Color.Hex(0xa9c0de), Swatch.Wood, Swatch.Flame,
        (width, height, depth, roof) => Group(
            Shapes.Roof(width, height, depth, roof),
            Shapes.Roof(width * 0.46f, height * 0.46f, depth * 1.04f, Swatch.Snow).At(0f, height * 0.56f, 0f),
            Box(width * 1.02f, 0.08f, 0.1f, Swatch.Snow, bevel: 0.03f).At(0f, 0f, -depth * 0.5f)),
        (radius, height, roof) => Group(
            Cone(radius, height, roof, 10),
            Cone(radius * 0.5f, height * 0.5f, Swatch.Snow, 10).Shaded(0.2f).At(0f, height * 0.52f, 0f),
            Cylinder(radius, 0.1f, Swatch.Snow, 10)));

    /// <summary>Toy bricks: bright blocks under stepped roofs, studs on top.</summary>
    public static BuildingStyle Plastic { get; } = new(
        "Plastic", Color.Hex(0xffd84a), Color.Hex(0x3f8df2), Color.Hex(0x4fc24a), Swatch.Ink,
        (width, height, depth, roof) => Group(
            Box(width * 0.94f, height * 0.36f, depth * 0.94f, roof, bevel: 0.04f),
            Box(width * 0.6f, height * 0.36f, depth * 0.6f, roof, bevel: 0.04f).At(0f, height * 0.36f, 0f),
            Cylinder(0.12f, 0.1f, roof, 8).At(width * 0.14f, height * 0.72f, depth * 0.14f).Ring(4)),
        (radius, height, roof) => Group(
            Cylinder(radius * 1.05f, radius * 0.5f, roof, 12),
            Cylinder(radius * 0.3f, 0.14f, roof, 8).At(radius * 0.5f, radius * 0.5f, 0f).Ring(4)));

    /// <summary>White and pink walls under curved, two-tiered roofs.</summary>
    public static BuildingStyle Nice { get; } = new(
        "Nice", Color.Hex(0xfff1f4), Color.Hex(0xf2b1cc), Color.Hex(0xb5483f), Swatch.Ink,
        (width, height, depth, roof) => Group(
            Shapes.Roof(width * 1.14f, height * 0.5f, depth * 1.1f, roof),
            Box(width * 0.6f, height * 0.26f, depth * 0.56f, Color.Hex(0xfff1f4), bevel: 0.03f).At(0f, height * 0.36f, 0f),
            Shapes.Roof(width * 0.82f, height * 0.5f, depth * 0.8f, roof).At(0f, height * 0.6f, 0f),
            Ball(0.08f, Swatch.Gold, 6).At(0f, height * 1.1f, 0f)),
        (radius, height, roof) => Group(
            Cone(radius * 1.3f, height * 0.36f, roof, 8, topRadius: radius * 0.5f),
            Cone(radius * 1.05f, height * 0.36f, roof, 8, topRadius: radius * 0.34f).At(0f, height * 0.3f, 0f),
            Cone(radius * 0.75f, height * 0.46f, roof, 8).At(0f, height * 0.6f, 0f),
            Ball(0.06f, Swatch.Gold, 6).At(0f, height * 1.06f, 0f)));

    /// <summary>Dark rock with glowing windows under roofs that bristle with spikes.</summary>
    public static BuildingStyle Pointy { get; } = new(
        "Pointy", Color.Hex(0x6a6175), Color.Hex(0x443b4e), Color.Hex(0x3b3343), Swatch.Lava,
        (width, height, depth, roof) => Group(
            Shapes.Roof(width, height * 1.35f, depth, roof),
            Cone(0.07f, 0.42f, Color.Hex(0x2c2533), 4).Row(4, depth * 0.28f).Turned(0f, 90f, 0f).At(0f, height * 1.3f, 0f)),
        (radius, height, roof) => Group(
            Cone(radius, height * 1.5f, roof, 6).Faceted(),
            Cone(0.06f, 0.36f, Color.Hex(0x2c2533), 4).Turned(0f, 0f, -70f).At(radius * 0.7f, height * 0.34f, 0f).Ring(4)));

    /// <summary>White marble trimmed with gold, under domes with golden spires.</summary>
    public static BuildingStyle Golden { get; } = new(
        "Golden", Color.Hex(0xfffaf0), Swatch.Gold, Color.Hex(0xe8d7b0), Swatch.Ink,
        (width, height, depth, roof) => Group(
            Box(width * 0.98f, 0.14f, depth * 0.94f, Swatch.Gold, bevel: 0.03f),
            Shapes.Dome(MathF.Min(width, depth) * 0.42f, roof, 12).Shaded(0.25f).At(0f, 0.1f, 0.04f),
            Cone(0.06f, 0.5f, Swatch.Gold, 6).At(0f, 0.1f + MathF.Min(width, depth) * 0.4f, 0.04f),
            Ball(0.08f, Swatch.Gold, 6).At(0f, 0.6f + MathF.Min(width, depth) * 0.4f, 0.04f)),
        (radius, height, roof) => Group(
            Shapes.Dome(radius * 1.05f, roof, 12).Shaded(0.25f),
            Cone(radius * 0.16f, radius * 1.2f, Swatch.Gold, 6).At(0f, radius * 0.9f, 0f),
            Cylinder(radius * 1.08f, 0.1f, Swatch.Gold, 12)));

    /// <summary>Each theme's way of building, by the theme's name.</summary>
    public static IReadOnlyDictionary<string, BuildingStyle> ByTheme { get; } = new Dictionary<string, BuildingStyle>
    {
        ["Basic"] = Meadow,
        ["Desert"] = Desert,
        ["Viking"] = Viking,
        ["Snowy"] = Snowy,
        ["Plastic"] = Plastic,
        ["Nice"] = Nice,
        ["Pointy"] = Pointy,
        ["Golden"] = Golden,
    };
}
