using static Drevik.Content.Models.Sculpting.Shapes;
using static Drevik.Content.Themes.LandShapes;

namespace Drevik.Content.Themes;

/// <summary>
/// What the eight lands are made of: the colours of their grass, floor, walls and ground beyond, their sky and their water,
/// and the plants and stones that fill the land on either side of the track.
/// </summary>
internal sealed record Land(
    string Name,
    Color Grass,
    Color Earth,
    Color Bush,
    Color Floor,
    Color Wall,
    Color Ground,
    Color Sky,
    Coat Water,
    Func<Vector2, Color, Color> Pattern,
    Func<Random, Shape> Big,
    Func<Random, Shape> Small,
    Func<Random, Shape> Stone,
    Func<Random, Shape> Speck)
{
    public static readonly Land[] Others =
    [
        Of("Desert", [0xeaa94e, 0xc77b3a, 0x9bbf4a, 0xfff0cf, 0xe8c08a, 0xf0cf86, 0xffd9a0],
            Swatch.Teal, Ripples, Palm, Cactus, Sandstone, Skull),
        Of("Viking", [0x5fae5c, 0x7a5538, 0x2f7d4f, 0xd9d4c7, 0x9aa3b5, 0x5b9f5f, 0x9cc9e8],
            Swatch.Water.Darker(0.25f), Moss, Fir, Boulder, RuneStone, Fern),
        Of("Snowy", [0xe6f0fb, 0x8fa9cf, 0xcfe6f5, 0xa9c4e6, 0xdfe8f5, 0xeef5ff, 0xbfe3ff],
            Swatch.Ice, Sparkles, SnowyFir, Snowman, IceRock, SnowHeap),
        Of("Plastic", [0x5fd35b, 0xd9463e, 0xffc629, 0xfff0a8, 0x4a90f0, 0x6fd66a, 0x7fd0ff],
            Swatch.Blue, Studs, BrickTower, BrickStack, Brick, Stud),
        Of("Nice", [0x9fe08a, 0xb0744a, 0xff9ccb, 0xfff1e6, 0xf7e4ef, 0xa8e393, 0xc6e9ff],
            Swatch.Teal.Lighter(0.1f), Petals, Blossom, RoseBush, Lantern, Tulip),
        Of("Pointy", [0x5d5566, 0x3b2f3f, 0xd9542f, 0x8d8494, 0x4c4556, 0x4e4757, 0xffb07a],
            Swatch.Lava, Cracks, Spire, Spikes, Basalt, Ember),
        Of("Golden", [0xb4dc48, 0xb98a3e, 0x2fae5a, 0xfff2cf, 0xfbe9b8, 0x97d86a, 0xa4dcff],
            Swatch.Teal, Flecks, GoldPalm, Treasure, Column, Coin),
    ];

    /// <summary>A land whose seven colours, grass to sky, are given as hex values in the record's order.</summary>
    private static Land Of(
        string name, uint[] colours, Coat water, Func<Vector2, Color, Color> pattern,
        Func<Random, Shape> big, Func<Random, Shape> small, Func<Random, Shape> stone, Func<Random, Shape> speck)
    {
        var c = Array.ConvertAll(colours, rgb => Color.Hex(rgb));
        return new(name, c[0], c[1], c[2], c[3], c[4], c[5], c[6], water, pattern, big, small, stone, speck);
    }

    /// <summary>Wind-blown ripples across sand.</summary>
    private static Color Ripples(Vector2 uv, Color top)
    {
        float ripple = MathF.Sin((uv.Y * 24f + Noise.Perlin(uv.X * 4f, uv.Y * 4f) * 3f) * MathF.PI);
        return ripple > 0.55f ? top.Lighter(0.07f) : ripple < -0.7f ? top.Darker(0.05f) : top;
    }

    private static Color Moss(Vector2 uv, Color top)
    {
        float patch = Noise.Perlin(uv.X * 4f, uv.Y * 4f);
        return Color.Lerp(top.Darker(0.04f), top.Lighter(0.04f), Scalar.SmoothStep(0.3f, 0.7f, patch));
    }

    private static Color Sparkles(Vector2 uv, Color top)
    {
        // Soft drifts rather than hard-edged patches, blue in their hollows, so that the snow does not light up as one flat white.
        float drift = Scalar.SmoothStep(0.35f, 0.7f, Noise.Perlin(uv.X * 3f, uv.Y * 3f));
        var snow = Color.Lerp(Color.Lerp(top, Color.Hex(0xb9d0ee), 0.55f), top.Lighter(0.05f), drift);
        return Noise.Perlin(uv.X * 60f, uv.Y * 60f) > 0.8f ? Color.White : snow;
    }

    /// <summary>Toy studs in a grid, each lit from the upper left.</summary>
    private static Color Studs(Vector2 uv, Color top)
    {
        var cell = new Vector2(uv.X * 8f % 1f, uv.Y * 20f % 1f) - new Vector2(0.5f);
        float length = cell.Length();
        if (length > 0.3f)
            return top;
        return length > 0.24f ? top.Darker(0.12f) : cell.X + cell.Y < -0.1f ? top.Lighter(0.12f) : top.Lighter(0.04f);
    }

    private static Color Petals(Vector2 uv, Color top)
    {
        var grass = Color.Lerp(top, top.Lighter(0.05f), Scalar.SmoothStep(0.35f, 0.65f, Noise.Perlin(uv.X * 4f, uv.Y * 4f)));
        return Petal(uv, 0.9f) ? Color.Hex(0xffc2de) : grass;
    }

    /// <summary>A small round dot on a loose grid, where a seeded draw says so.</summary>
    private static bool Petal(Vector2 uv, float rarity)
    {
        // The lawn's texture spans 1.6 by 4 of the world: 16 by 40 cells are square ones, a tenth of a unit a side.
        var cell = new Vector2(MathF.Floor(uv.X * 16f), MathF.Floor(uv.Y * 40f));
        float draw = MathF.Abs(MathF.Sin(cell.X * 12.9898f + cell.Y * 78.233f) * 43758.547f) % 1f;
        var inside = new Vector2(uv.X * 16f % 1f - 0.5f, uv.Y * 40f % 1f - 0.5f);
        return draw > rarity && inside.Length() < 0.3f;
    }

    /// <summary>Dark rock with glowing cracks.</summary>
    private static Color Cracks(Vector2 uv, Color top)
    {
        // Few and wide apart, so that what stands on the rock still reads at a glance.
        float vein = MathF.Abs(Noise.Perlin(uv.X * 3f, uv.Y * 3f) - 0.5f);
        return vein < 0.014f ? Color.Hex(0xff6a2a) : vein < 0.03f ? Color.Hex(0x7a4040) : Noise.Perlin(uv.X * 20f, uv.Y * 20f) > 0.6f ? top.Lighter(0.05f) : top;
    }

    private static Color Flecks(Vector2 uv, Color top)
    {
        var grass = Color.Lerp(top.Darker(0.02f), top.Lighter(0.05f), Scalar.SmoothStep(0.35f, 0.65f, Noise.Perlin(uv.X * 4f, uv.Y * 4f)));
        return Petal(uv, 0.93f) ? Color.Hex(0xffd84a) : grass;
    }
}
