namespace Drevik.Content.Models.Sculpting;

/// <summary>The paint on a shape. A colour or a 0xRRGGBB number will do for a plain matt one.</summary>
/// <param name="Tint">How far the material's colour multiplies it.</param>
/// <param name="Gloss">Strength of the highlight.</param>
/// <param name="Glow">How far it ignores light and shadow.</param>
public readonly record struct Coat(Color Color, float Tint = 0f, float Gloss = 0f, float Glow = 0f)
{
    /// <summary>Takes the material's colour, so that one mesh serves every team or theme.</summary>
    public static readonly Coat Tinted = new(Color.White, Tint: 1f);

    /// <summary>A darker shade of the material's colour.</summary>
    public static readonly Coat TintedDark = new(new Color(0.68f, 0.68f, 0.78f), Tint: 1f);

    public Coat Shiny => this with { Gloss = 1f };

    public Coat Glowing => this with { Glow = 1f };

    public static implicit operator Coat(Color color) => new(color);

    public static implicit operator Coat(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Darkens towards violet, as shade does, rather than towards mud.</summary>
    public Coat Darker(float amount) =>
        this with { Color = Color * Color.Lerp(Color.White, new Color(0.05f, 0f, 0.25f), amount) };

    public Coat Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    internal MeshVertex On(MeshVertex vertex) => vertex with { Color = Color, Tint = Tint, Gloss = Gloss, Glow = Glow };
}
