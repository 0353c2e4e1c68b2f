namespace Drevik.Engine.Canvas.Typography;

/// <summary>Everything but the box that decides how a text is set.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, float FontSize, Alignment Alignment)
{
    /// <summary>The text shrinks as far as this to fit its box; at zero it keeps its size.</summary>
    public float MinFontSize { get; init; }

    public bool Wrap { get; init; }

    public bool Literal { get; init; }

    public bool RightToLeft { get; init; }
}
