namespace Drevik.Content.UiKit;

/// <summary>The game's three kinds of lettering, all able to show the inline icons.</summary>
public static class TextStyles
{
    /// <summary>Chunky letters with an ink outline, readable on anything.</summary>
    public static readonly TextStyle Outlined =
        new(Font.Display) { Outline = 0.1f, Shadow = 0.06f, Ink = UiColors.Ink, LineGap = 0.1f, Sprites = Icons.Inline };

    /// <summary>The same letters bare, for headings on paper.</summary>
    public static readonly TextStyle Heading = new(Font.Display) { LineGap = 0.1f, Sprites = Icons.Inline };

    /// <summary>Running text.</summary>
    public static readonly TextStyle Body = new(Font.Body) { Sprites = Icons.Inline };
}
