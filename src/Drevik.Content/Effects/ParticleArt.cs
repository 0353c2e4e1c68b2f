using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Effects;

/// <summary>What particles look like. All of it is white, for the emitter to colour.</summary>
public static class ParticleArt
{
    private const int Side = 64;

    public static Texture Dot { get; } = Stencil(point => 0.92f - point.Length());

    public static Texture Ring { get; } = Stencil(point => 0.07f - MathF.Abs(point.Length() - 0.88f), 128);

    /// <summary>A four-pointed glint.</summary>
    public static Texture Glint { get; } =
        Stencil(point => 0.5f * (0.97f - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f)));

    /// <summary>A slip of paper.</summary>
    public static Texture Slip { get; } = Stencil(point => MathF.Min(0.9f - MathF.Abs(point.X), 0.5f - MathF.Abs(point.Y)));

    public static Mesh Crumb { get; } = Ball(0.55f, Coat.Tinted, 4).Rough(0.12f).Build();

    public static Mesh Puff { get; } = Ball(0.5f, Coat.Tinted with { Glow = 0.45f }, 8).Build();

    /// <summary>A crisp shape, from how far inside it each point of the square from -1 to 1 lies.</summary>
    private static Texture Stencil(Func<Vector2, float> depthAt, int side = Side) => Texture.Paint(side, side, uv =>
        Color.White.WithAlpha(Scalar.Clamp01(0.5f + depthAt(uv * 2f - Vector2.One) * side / 3f)));
}
