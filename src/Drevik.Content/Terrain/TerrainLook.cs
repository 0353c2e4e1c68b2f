using Drevik.Content.Effects;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Terrain;

/// <summary>
/// Thick grass on a pale floor: a mown top in bands across the track, a grass lip over an earth wall where it is cut, and a
/// hedge of round bushes along the cut.
/// </summary>
public static class TerrainLook
{
    /// <summary>The width of one mown band across the track, in world units.</summary>
    private const float Band = 2f;

    /// <summary>The top of the grass, laid by world position so that it runs on from piece to piece.</summary>
    public static Material Lawn { get; } = new(Color.White)
    {
        Texture = Texture.Paint(64, 256, Mown, repeats: true),
        TextureTiling = new Vector2(1f / 1.6f, 1f / (2f * Band)),
        WorldMapped = true,
    };

    /// <summary>The earth of a cut wall; the wall's own shading darkens it towards the floor.</summary>
    public static Material Earth { get; } = new(Swatch.Earth.Color.Lighter(0.08f));

    /// <summary>The grass lip at the top of a cut wall.</summary>
    public static Color Lip { get; } = Swatch.Grass.Color.Darker(0.12f);

    /// <summary>A low, round bush standing on the floor, short enough to hide wholly under uncut grass.</summary>
    public static Mesh Bush { get; } = Group(
        Dome(0.2f, Swatch.Leaf, 8).Scaled(1f, 1.7f, 1f).Shaded(0.25f),
        Dome(0.15f, Swatch.Leaf.Lighter(0.1f), 7).Scaled(1f, 1.6f, 1f).Shaded(0.25f).At(0.14f, 0f, 0.06f),
        Dome(0.14f, Swatch.Leaf.Darker(0.06f), 7).Scaled(1f, 1.6f, 1f).Shaded(0.25f).At(-0.12f, 0f, -0.08f)).Build();

    /// <summary>What flies up from a dig: clods of earth and bits of grass.</summary>
    public static ParticleEmitter Crumbs() => new()
    {
        Mesh = ParticleArt.Crumb,
        StartColor = Color.White,
        Colors = [Swatch.Earth.Color, Swatch.Earth.Color.Darker(0.15f), Swatch.Grass.Color, Swatch.Leaf.Color],
        Gravity = Vector3.Forward * 14f,
        Lifetime = (0.35f, 0.55f),
        Size = (0.08f, 0.16f),
        Spin = (180f, 540f),
        SizeOverLife = Curve.Linear((0f, 1f), (0.7f, 0.85f), (1f, 0f)),
        MaxParticles = 200,
    };

    /// <summary>Soft bands of lighter and darker green, flecked with blades.</summary>
    private static Color Mown(Vector2 uv)
    {
        var grass = Swatch.Grass.Color;
        bool light = uv.Y < 0.5f;
        float fleck = Noise.Perlin(uv.X * 24f, uv.Y * 96f) - 0.5f;
        var band = light ? grass.Lighter(0.06f) : grass.Darker(0.04f);
        return fleck > 0.2f ? band.Lighter(0.08f) : fleck < -0.2f ? band.Darker(0.06f) : band;
    }
}
