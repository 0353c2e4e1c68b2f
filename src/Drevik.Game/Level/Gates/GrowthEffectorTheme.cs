namespace Drevik.Game.Level.Gates;

/// <summary>The colours of gates: multiply gates by value, subtract gates in one colour.</summary>
public sealed class GrowthEffectorTheme : Asset
{
    internal List<MultiplierColor> _colors = [];
    internal Color _subtractColor = Color.Hex(0xf0453f);

    /// <summary>For a multiplier that has no colour of its own.</summary>
    internal Color _fallback = Color.Hex(0x2f8ff5);

    /// <summary>Gates are see-through bars.</summary>
    internal float _alpha = 0.7f;

    public Color Get(GrowthOperation operation, int value)
    {
        var color = operation == GrowthOperation.Subtract
            ? _subtractColor
            : _colors.FirstOrDefault(entry => entry.Multiplier == value)?.Color ?? _fallback;
        return color.WithAlpha(_alpha);
    }
}

/// <summary>The colour of multiply gates of one value.</summary>
public sealed record MultiplierColor(int _multiplier, Color _color)
{
    public int Multiplier => _multiplier;

    public Color Color => _color;
}
