using Drevik.Game.Level.Gates;

namespace Drevik.Content.Level;

/// <summary>Multiply gates run from blue to violet as their value grows; subtract gates are red.</summary>
internal static class GateColors
{
    public static GrowthEffectorTheme Theme { get; } = new()
    {
        Name = "Gates",
        _colors =
        [
            new(1, Color.Hex(0x62c4ff)),
            new(2, Color.Hex(0x2f8ff5)),
            new(3, Color.Hex(0x4a6cf0)),
            new(4, Color.Hex(0x6a5af0)),
            new(5, Color.Hex(0x8450f0)),
            new(6, Color.Hex(0x9450f0)),
            new(10, Color.Hex(0xb050e8)),
        ],
        _fallback = Color.Hex(0x9450f0),
        _subtractColor = Color.Hex(0xf0453f),
        _alpha = 0.72f,
    };
}
