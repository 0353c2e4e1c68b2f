using SkiaSharp;

namespace Drevik.Engine.Canvas.Typography;

/// <summary>A typeface under assets/fonts, opened when its first letter is measured.</summary>
public sealed class Font : Asset
{
    /// <summary>Outlines are read at this size, large enough for rounding not to show.</summary>
    internal const float UnitsPerEm = 1000f;

    public static readonly Font BodyBold = new("Rubik-Bold");

    /// <summary>For running text.</summary>
    public static readonly Font Body = new("Rubik-Medium", bold: BodyBold);

    /// <summary>For headings and numbers.</summary>
    public static readonly Font Display = new("LilitaOne", fallback: BodyBold);

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Font? _fallback;

    private Font(string name, Font? bold = null, Font? fallback = null)
    {
        Name = name;
        Bold = bold ?? this;
        _fallback = fallback;
    }

    internal Font Bold { get; }

    /// <summary>The height of a capital, in em. Lines are centred on their capitals.</summary>
    internal float CapHeight => field > 0f ? field : field = GlyphOf('H').Bounds.Top;

    private SKFont Face => field ??= new SKFont(Open(), UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The character's shape, from the fallback if need be; a question mark when neither font has it.</summary>
    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Read(codePoint);
        return glyph;
    }

    private Glyph Read(int codePoint)
    {
        ushort id = Face.GetGlyph(codePoint);
        if (id == 0)
            return _fallback?.GlyphOf(codePoint) ?? GlyphOf(System.Text.Rune.IsWhiteSpace(new(codePoint)) ? ' ' : '?');

        return new Glyph(Face.GetGlyphPath(id) ?? new SKPath(), Face.GetGlyphWidths([id])[0] / UnitsPerEm);
    }

    private SKTypeface Open()
    {
        using var data = SKData.CreateCopy(AssetFiles.ReadBytes($"fonts/{Name}.ttf"));
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {Name} cannot be read.");
    }
}
