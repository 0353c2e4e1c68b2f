namespace Drevik.Engine.Rendering;

/// <summary>How a mesh is coloured. Materials that differ only in colour and emission are drawn together.</summary>
public sealed class Material(Color color) : Asset
{
    public const string ColorName = "_Color";
    public const string EdgeColorName = "_EdgeColor";
    public const string EmissionName = "_EmissionColor";
    public const string TextureName = "_MainTex";
    public const string AlphaName = "_Alpha";

    public Material()
        : this(Color.White)
    {
    }

    /// <summary>Multiplies the mesh's tintable parts. An alpha below 1 makes the whole mesh see-through.</summary>
    public Color Color { get; set; } = color;

    /// <summary>Takes the place of the colour and the texture on faces that stand steeply to the ground.</summary>
    public Color? EdgeColor { get; set; }

    /// <summary>Light that is added on top, for glows and hit flashes.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Lays the texture over the ground by world position, so that it runs on from piece to piece.</summary>
    public bool WorldMapped { get; set; }

    /// <summary>Blends even at full alpha; for textures and vertex colours with see-through parts.</summary>
    public bool Transparent { get; set; }

    public bool Additive { get; set; }

    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    internal Surface Surface => new(
        Texture, TextureTiling, TextureOffset, EdgeColor, WorldMapped, Unlit, Additive, TwoSided);

    public Material Copy() => (Material)MemberwiseClone();

    public Color GetColor(string name) => name switch
    {
        ColorName => Color,
        EdgeColorName => EdgeColor ?? Color,
        EmissionName => Emission,
        _ => throw Unknown(name),
    };

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case ColorName:
                Color = value;
                break;
            case EdgeColorName:
                EdgeColor = value;
                break;
            case EmissionName:
                Emission = value;
                break;
            default:
                throw Unknown(name);
        }
    }

    public float GetFloat(string name) => name == AlphaName ? Color.A : throw Unknown(name);

    public void SetFloat(string name, float value) => Color = name == AlphaName ? Color.WithAlpha(value) : throw Unknown(name);

    public void SetTexture(string name, Texture? value) => Texture = name == TextureName ? value : throw Unknown(name);

    public void SetTextureOffset(string name, Vector2 value) => TextureOffset = name == TextureName ? value : throw Unknown(name);

    private static ArgumentException Unknown(string name) => new($"Materials have no such property as \"{name}\".", nameof(name));
}
