/*
 * Holds a colour as four floats and converts it to and from text, vectors and bytes. Blending and
 * multiplying go through Vector4, so alpha is treated like the other channels. TryParse sends text
 * after a '#' to FromDigits and other text to FromName, where null means unreadable; ToHex goes
 * the other way through ByteColor. Channels are not clamped when a colour is made, so values
 * outside 0..1 last until that byte conversion.
 */
using System.Globalization;

namespace Drevik.Engine.Maths;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a plain colour's name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var parsed = text is ['#', .. var digits] ? FromDigits(digits) : FromName(text.ToString());
        // A failed parse gives transparent black, which equals Clear, so only the return value
        // tells the two apart.
        color = parsed ?? default;
        return parsed.HasValue;
    }

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so the blend leaves opacity as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB", or "RRGGBBAA" with the alpha.</summary>
    public string ToHex(bool withAlpha = false)
    {
        // The conversion clamps each channel and rounds it to the nearest byte: 0.5 becomes 128,
        // written as 80.
        ByteColor bytes = this;
        return withAlpha ? $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}" : $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }

    private static Color? FromDigits(ReadOnlySpan<char> digits)
    {
        // At most eight digits fit a uint, and the hex specifier refuses signs and spaces.
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return null;
        }

        int bits = digits.Length <= 4 ? 4 : 8;
        uint full = (1u << bits) - 1;
        // Without alpha digits, an opaque alpha is appended, so red is at place 3 either way:
        // "f80" becomes 0xf80f.
        if (digits.Length is 3 or 6)
            value = value << bits | full;

        return new Color(Channel(3), Channel(2), Channel(1), Channel(0));

        // Dividing by the largest digit value maps both widths onto 0..1: in "f80", green is 8 /
        // 15, the same as 0x88 / 255.
        float Channel(int place) => (value >> place * bits & full) / (float)full;
    }

    private static Color? FromName(string name) => name.ToLowerInvariant() switch
    {
        "white" => White,
        "black" => Black,
        "grey" or "gray" => Grey,
        "red" => Red,
        "green" => Green,
        "blue" => Blue,
        "yellow" => Yellow,
        "cyan" => Cyan,
        "magenta" => Magenta,
        _ => null,
    };
}
