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
        Texture = Texture.PaintAhead(128, 512, Mown, repeats: true),
        TextureTiling = new Vector2(1f / 1.6f, 1f / (2f * Band)),
        WorldMapped = true,
    };

    /// <summary>The earth of a cut wall; the wall's own shading darkens it towards the floor.</summary>
    public static Material Earth { get; } = new(Swatch.Earth.Color.Lighter(0.08f));

    /// <summary>The grass lip at the top of a cut wall.</summary>
    public static Color Lip { get; } = Swatch.Grass.Color.Darker(0.12f);

    /// <summary>A low, round bush standing on the floor, short enough to hide wholly under uncut grass.</summary>
    /// <remarks>Tinted, so that each theme's bush colour reaches it.</remarks>
    public static Mesh Bush { get; } = Group(
        Ball(0.2f, Coat.Tinted, 12).At(0f, 0.2f, 0f).Shaded(0.3f),
        Ball(0.15f, Coat.Tinted.Lighter(0.1f), 10).At(0.15f, 0.2f, -0.05f).Shaded(0.3f),
        Ball(0.14f, Coat.Tinted.Darker(0.05f), 10).At(-0.14f, 0.18f, 0.05f).Shaded(0.3f)).Build();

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

    /// <summary>Mown bands of lighter and darker green, with soft tufts that never read as noise.</summary>
    private static Color Mown(Vector2 uv)
    {
        var grass = Swatch.Grass.Color;
        float edge = Scalar.SmoothStep(0f, 1f, MathF.Abs(uv.Y - 0.5f) * 40f - 9f);
        var band = Color.Lerp(grass.Darker(0.05f), grass.Lighter(0.07f), uv.Y < 0.5f ? 1f - edge : edge);
        float tuft = Noise.Perlin(uv.X * 8f, uv.Y * 32f) * 0.6f + Noise.Perlin(uv.X * 16f + 3f, uv.Y * 64f) * 0.4f;
        return band.Darker(Scalar.Clamp01((0.5f - tuft) * 0.25f)).Lighter(Scalar.Clamp01((tuft - 0.5f) * 0.2f));
    }
}
