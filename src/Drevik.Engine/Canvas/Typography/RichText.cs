namespace Drevik.Engine.Canvas.Typography;

/// <summary>
/// The markup that labels understand: b, color, size, voffset, sprite and br. Any other tag is drawn as written.
/// </summary>
public static class RichText
{
    /// <summary>Makes typed or received text safe to put inside marked-up text: it is drawn exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>", StringComparison.Ordinal);
}
