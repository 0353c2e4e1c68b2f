namespace Drevik.Content.UiKit;

/// <summary>The interface's flat colours; the glossy ones are the <see cref="Tone"/>s.</summary>
public static class UiColors
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x1d2547);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color FadedInk = Color.Hex(0x646a8c);

    /// <summary>Panels and cards.</summary>
    public static readonly Color Paper = Color.Hex(0xfff4dc);

    /// <summary>Hollows in paper.</summary>
    public static readonly Color Sand = Color.Hex(0xf0dfba);

    /// <summary>Bars and backdrops.</summary>
    public static readonly Color Night = Color.Hex(0x2b3878);

    /// <summary>Cards that lie on a backdrop and should not shine like paper.</summary>
    public static readonly Color Dusk = Color.Hex(0x4658b0);

    /// <summary>The dark ground of a figure, on paper or over the world.</summary>
    public static readonly Color Shade = Color.Hex(0x222d63, 0.92f);

    /// <summary>Outlined text that announces a prize.</summary>
    public static readonly Color Gold = Color.Hex(0xffdf4f);

    /// <summary>Outlined text that announces an improvement.</summary>
    public static readonly Color Gain = Color.Hex(0x9cf05a);

    /// <summary>Outlined text for a price that is too high, or a loss.</summary>
    public static readonly Color Warning = Color.Hex(0xff7d70);
}
