using Drevik.Content.Raid;
using Drevik.Content.Terrain;
using Drevik.Game.Level.Themes;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Level;

/// <summary>
/// The first look of the world: a sandy track between grey stone walls, a brook on either side, and beyond it a meadow of
/// round trees, hedges, rocks and flowers.
/// </summary>
internal static class Meadow
{
    /// <summary>How far the scenery runs below the start and above the top of a level.</summary>
    private const float From = -30f, To = 130f;

    private const float BrookWidth = 1.3f;

    /// <summary>The height of the meadow beyond the brook, above the track's floor.</summary>
    private const float Lawn = 0.1f;

    private const float Middle = (To + From) / 2f;

    /// <summary>The plants are drawn in pieces this long, so that those out of sight cost nothing.</summary>
    private const float PieceLength = 8f;

    /// <summary>Where the brook begins: at the outer face of the wall.</summary>
    private static float BrookEdge => SectionBuilder.WallX + 0.28f;

    private static float MeadowEdge => BrookEdge + BrookWidth + 0.2f;

    public static Theme Theme { get; } = new()
    {
        Name = "Basic",
        _grassTop = Color.White,
        _grassEdge = Swatch.Earth.Color,
        _bush = Swatch.Leaf.Color,
        _floor = Color.Hex(0xf3dca6),
        _floorBackground = Color.White,
        _wall = Color.Hex(0xc3c7dc),
        _grassTexture = TerrainLook.Lawn.Texture,
        _bushTexture = Texture.White,
        _bgTexture = Texture.PaintAhead(128, 128, Turf, repeats: true),
        _raidZonePaths = [RaidVillage.MeadowPath],
    };

    public static Color Sky => Color.Hex(0x8fd6ff);

    /// <summary>
    /// The meshes of the backdrop, built once: every player starts in the meadow, and so does every survival run, whatever land
    /// the campaign has reached. Safe to build on a worker thread.
    /// </summary>
    private static readonly Lazy<Meshes> Built = new(Make);

    /// <summary>Starts making the meadow's meshes on a worker thread: they are plain numbers, and need nothing of the engine.</summary>
    public static void MakeAhead() => _ = Task.Run(Prepare);

    /// <summary>Everything beyond the walls, as one still object.</summary>
    public static SceneObject Backdrop()
    {
        var meshes = Built.Value;
        return new SceneObject("Backdrop").With(
            meshes.Ground.ToObject("Meadow", LevelMaterials.BackgroundFloor, castsShadow: false),
            meshes.Brook.ToObject("Brook", castsShadow: false),
            meshes.Banks.ToObject("Banks", LevelMaterials.BackgroundFloor),
            meshes.Plants.ToObject("Plants"));
    }

    /// <summary>Builds the backdrop's meshes, and no object, so that showing it later costs only its objects.</summary>
    private static void Prepare() => _ = Built.Value;

    private static Meshes Make()
    {
        const float meadowWidth = 36f;
        var ground = Group(from side in (float[])[-1f, 1f]
                           select Sheet(meadowWidth, To - From, Coat.Tinted).At(side * (MeadowEdge + meadowWidth / 2f), Lawn, Middle));
        var brook = Group(
            Sheet(2f * MeadowEdge, To - From, Swatch.Water.Darker(0.25f)).At(0f, -0.45f, Middle),
            Group(from side in (float[])[-1f, 1f]
                  select Sheet(BrookWidth, To - From, Swatch.Water.Lighter(0.05f).Shiny)
                      .At(side * (BrookEdge + BrookWidth / 2f), -0.12f, Middle)));
        var banks = Group(from side in (float[])[-1f, 1f] select Bank(side));
        return new Meshes(ground.Build(), brook.Build(), banks.Build(), Stretch.Build(Plants(), PieceLength));
    }

    /// <summary>A grassy bank that rises from the brook to the meadow, with a strip of earth showing at the water.</summary>
    private static Shape Bank(float side)
    {
        float x = side * MeadowEdge;
        return Group(
            Box(0.7f, 0.42f, To - From, Swatch.Earth, bevel: 0.12f).At(x - side * 0.12f, -0.35f, Middle),
            Box(0.6f, 0.5f, To - From, Coat.Tinted, bevel: 0.2f).At(x + side * 0.05f, -0.38f, Middle));
    }

    /// <summary>The same meadow every time: the scatter is seeded.</summary>
    private static List<Shape> Plants()
    {
        var random = new Random(7);
        var parts = new List<Shape>();
        for (float y = From; y < To; y += 1.6f)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                float near = MeadowEdge + 0.6f;
                float x = side * (near + 0.4f + (float)random.NextDouble() * 1.6f);
                float at = y + (float)random.NextDouble() * 1.2f;
                parts.Add(random.Next(5) == 0 ? Pine(random).At(x, Lawn, at) : Tree(random).At(x, Lawn, at));
                parts.Add(Shrub(random).At(side * (near - 0.1f + (float)random.NextDouble() * 0.4f), Lawn, y + 0.8f));
                if (random.Next(3) == 0)
                    parts.Add(Rock(random).At(side * (near + 2.4f + (float)random.NextDouble()), Lawn, y + 0.3f));
                parts.Add(Tree(random).Scaled(1.3f).At(side * (near + 3.6f + (float)random.NextDouble() * 2f), Lawn, y + 0.5f));
                for (int i = 0; i < 3; i++)
                    parts.Add(Flower(random).At(side * (near + (float)random.NextDouble() * 3f), Lawn + 0.01f, y + (float)random.NextDouble() * 1.6f));
            }
        }

        return parts;
    }

    internal static Shape Tree(Random random)
    {
        float size = 0.8f + (float)random.NextDouble() * 0.45f;
        var leaf = Swatch.Leaf.Lighter((float)random.NextDouble() * 0.12f);
        return Group(
            Cone(0.16f, 0.75f, Swatch.Bark, 7, topRadius: 0.1f),
            Ball(0.62f, leaf, 10).Shaded(0.35f).At(0f, 1.12f, 0f),
            Ball(0.4f, leaf.Darker(0.08f), 8).Shaded(0.3f).At(0.42f, 0.9f, 0.05f).Ring(3)).Scaled(size);
    }

    private static Shape Pine(Random random)
    {
        float size = 0.85f + (float)random.NextDouble() * 0.35f;
        return Group(
            Cylinder(0.12f, 0.4f, Swatch.Bark, 6),
            Cone(0.7f, 0.9f, Swatch.Pine, 8).Shaded(0.3f).At(0f, 0.35f, 0f),
            Cone(0.55f, 0.8f, Swatch.Pine.Lighter(0.08f), 8).Shaded(0.3f).At(0f, 0.85f, 0f),
            Cone(0.38f, 0.7f, Swatch.Pine.Lighter(0.14f), 8).Shaded(0.3f).At(0f, 1.35f, 0f)).Scaled(size);
    }

    internal static Shape Shrub(Random random) => Group(
        Dome(0.34f, Swatch.Leaf.Darker(0.05f), 8).Shaded(0.3f),
        Dome(0.26f, Swatch.Leaf.Lighter(0.08f), 7).Shaded(0.3f).At(0.3f, 0f, 0.1f),
        Dome(0.22f, Swatch.Leaf, 7).Shaded(0.3f).At(-0.28f, 0f, -0.05f)).Scaled(0.9f + (float)random.NextDouble() * 0.4f);

    internal static Shape Rock(Random random) =>
        Ball(0.35f, Swatch.Rock.Lighter(0.15f), 7).Rough(0.12f, random.Next(100)).Scaled(1f, 0.6f, 0.9f).Shaded(0.3f);

    internal static Shape Flower(Random random)
    {
        var petal = random.Next(3) switch { 0 => Swatch.Pink, 1 => Swatch.White, _ => Swatch.Yellow };
        return Disc(0.06f, petal, 5).At(0.07f, 0f, 0f).Ring(5) + Disc(0.045f, Swatch.Orange, 5).At(0f, 0.01f, 0f);
    }

    private sealed record Meshes(Mesh Ground, Mesh Brook, Mesh Banks, Mesh[] Plants);

    /// <summary>Mown turf in soft patches.</summary>
    private static Color Turf(Vector2 uv)
    {
        float patch = Noise.Perlin(uv.X * 6f, uv.Y * 6f);
        float fleck = Noise.Perlin(uv.X * 40f, uv.Y * 40f);
        var grass = Swatch.Grass.Color.Darker(0.02f);
        var band = patch > 0.5f ? grass.Lighter(0.05f) : grass.Darker(0.03f);
        return fleck > 0.68f ? band.Lighter(0.08f) : band;
    }
}
