namespace Drevik.Engine.Canvas.Typography;

/// <summary>
/// A letter, a space, an inline picture or a line break, with the markup that applies to it. Lengths are in em.
/// </summary>
internal record struct TextItem(int CodePoint, Glyph? Glyph, Sprite? Sprite, float Scale, float Rise, Color? Color)
{
    /// <summary>The height of an inline picture, a little more than the letters so that it reads as an icon.</summary>
    public const float SpriteHeight = 1.15f;

    private const float SpriteMargins = 0.12f;

    /// <summary>The pen's place on the baseline, from the top left of the text.</summary>
    public Vector2 Pen { get; set; }

    /// <summary>Room added to the item's own width, shared between its two sides.</summary>
    public float Spacing { get; init; }

    public readonly float Advance =>
        Scale * (Spacing + (Sprite is null ? Glyph?.Advance ?? 0f : SpriteHeight * Sprite.Aspect + SpriteMargins));

    public readonly bool IsSpace => CodePoint == ' ';

    public readonly bool IsLineBreak => CodePoint == '\n';
}
