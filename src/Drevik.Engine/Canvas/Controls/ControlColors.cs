/*
 * Maps a control's state to the tint that Control writes to its target graphic in each late frame;
 * a state without a case of its own gets Normal.
 */
namespace Drevik.Engine.Canvas.Controls;

/// <summary>The tint of a control's graphic in each state.</summary>
public readonly record struct ControlColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static readonly ControlColors Default =
        new(Color.White, Color.Hex(0xf5f5f5), Color.Hex(0xc8c8c8), Color.Hex(0xc8c8c8, 0.5f));

    public Color this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
