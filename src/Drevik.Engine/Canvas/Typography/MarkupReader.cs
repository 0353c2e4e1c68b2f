/*
 * Splits a marked-up text into a flat list of letters, sprites and line breaks, each carrying the
 * size, rise and colour in force where it stands. Read walks the text from the front: Follow
 * consumes a tag it understands and updates the shared state, and anything else becomes a letter.
 * Add stamps that state on each new item. Each Read resets the state and refills the same Items
 * list, so results must be used before the next call.
 */
using System.Globalization;
using System.Text;

namespace Drevik.Engine.Canvas.Typography;

/// <summary>Turns a text into items, following its tags.</summary>
internal sealed class MarkupReader
{
    // Colours and sizes rarely nest deeper than this, so the stacks never grow in mid-game.
    private readonly Stack<Color> _colors = new(4);
    private readonly Stack<float> _scales = new(4);
    private TextStyle _style;
    private float _fontSize;
    /// <summary>
    /// Held in em, and kept across line breaks until another voffset tag changes it.
    /// </summary>
    private float _rise;
    private bool _bold;

    static MarkupReader()
    {
        // The first coloured or resized text may come in any screen's first opening.
        Precompile.Methods(typeof(Stack<Color>));
        Precompile.Methods(typeof(Stack<float>));
    }

    public List<TextItem> Items { get; } = [];

    /// <summary>Whether a sprite tag named a picture that does not exist.</summary>
    public bool HasMissingSprites { get; private set; }

    public void Read(ReadOnlySpan<char> text, in TextStyle style, float fontSize, bool literal)
    {
        (_style, _fontSize, _rise, _bold, HasMissingSprites) = (style, fontSize, 0f, false, false);
        // Tags left open in the last text would otherwise colour or resize this one.
        _colors.Clear();
        _scales.Clear();
        Items.Clear();

        while (!text.IsEmpty)
        {
            // A tag that Follow refuses stays in the text, so its '<' and all that follows are
            // shown as written.
            if (!literal && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Follow(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // The line break is itself a control character, so it is tested before the others,
            // such as tabs, are dropped.
            if (rune.Value == '\n')
                Add('\n');
            else if (!Rune.IsControl(rune))
                AddLetter(rune.Value);
        }
    }

    /// <summary>
    /// The parser also accepts words such as "NaN" and "Infinity", which would spoil later sizes,
    /// hence the finite test.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private bool Follow(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        // For sprite name="coin" the key is "sprite name" and the value is coin, without its
        // quotes.
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                _bold = tag is "b";
                break;
            // When a guard fails, as for a colour that cannot be parsed, the tag falls to the
            // default case and is shown as text.
            case "color" when Color.TryParse(value, out var color):
                _colors.Push(color);
                break;
            case "/color":
                // A closing tag with nothing open is swallowed without effect.
                _colors.TryPop(out _);
                break;
            case "size" when TryLength(value, out float scale) && scale > 0f:
                _scales.Push(scale);
                break;
            case "/size":
                _scales.TryPop(out _);
                break;
            case "voffset" when TryLength(value, out float rise):
                _rise = rise;
                break;
            case "/voffset":
                _rise = 0f;
                break;
            // Digits alone are an index into the style's sprites; any other value is looked up by
            // name in the next case.
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index):
                AddSprite(index < _style.Sprites.Length ? _style.Sprites[index] : null);
                break;
            case "sprite" or "sprite name":
                AddSprite(FindSprite(value));
                break;
            case "br":
                Add('\n');
                break;
            case "lt":
                AddLetter('<');
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>Reads "150%", "0.3em" or a plain size, as em.</summary>
    private bool TryLength(ReadOnlySpan<char> text, out float em)
    {
        // With a font size of 20, "150%", "1.5em" and "30" all give 1.5.
        var (suffix, unit) = text.EndsWith("%") ? (1, 100f) : text.EndsWith("em") ? (2, 1f) : (0, _fontSize);
        bool valid = TryNumber(text[..^suffix], out float number);
        em = number / unit;
        return valid;
    }

    private Sprite? FindSprite(ReadOnlySpan<char> name)
    {
        // The style's own sprites come first, so one of them hides an icon of the same name.
        foreach (var sprite in _style.Sprites)
        {
            if (name.SequenceEqual(sprite.Name))
                return sprite;
        }

        return Sprite.Find(name);
    }

    private void AddSprite(Sprite? sprite)
    {
        if (sprite is null)
            HasMissingSprites = true;
        else
            Add(0, sprite: sprite);
    }

    private void AddLetter(int codePoint) => Add(codePoint, (_bold ? _style.Font.Bold : _style.Font).GlyphOf(codePoint));

    /// <summary>
    /// A sprite is stored with code point 0, and a line break with neither glyph nor sprite.
    /// </summary>
    private void Add(int codePoint, Glyph? glyph = null, Sprite? sprite = null)
    {
        // The innermost size replaces the outer ones and is not multiplied by them: 50% inside
        // 200% gives 0.5.
        float scale = _scales.Count > 0 ? _scales.Peek() : 1f;
        Items.Add(new TextItem(codePoint, glyph, sprite, scale, _rise, _colors.Count > 0 ? _colors.Peek() : null)
        {
            // An outline fills the gaps: without more room, words run together and small letters clot.
            Spacing = _style.Outline * (codePoint == ' ' || sprite != null ? 0.8f : 0.15f),
        });
    }
}
