namespace Drevik.Engine.Canvas.Typography;

/// <summary>The look of lettering at any size. Lengths are in em: fractions of the font size.</summary>
public readonly record struct TextStyle(Font Font)
{
    /// <summary>How far the outline reaches beyond each letter.</summary>
    public float Outline { get; init; }

    /// <summary>How far the shadow drops below the outlined letters.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color Ink { get; init; } = Color.Black;

    /// <summary>The room between one line and the next.</summary>
    public float LineGap { get; init; } = 0.2f;

    /// <summary>The pictures that sprite tags choose from by number; names are looked up here before the icons.</summary>
    public Sprite[] Sprites { get; init; } = [];
}
