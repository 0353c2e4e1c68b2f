using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Gates;

/// <summary>The visible part of a gate for one operation: its labels, its bar and what it does to a unit.</summary>
public abstract class AGrowthEffectorBehaviour : Component
{
    /// <summary>Every one shows the value.</summary>
    internal List<WorldLabel> _valueText = [];

    /// <summary>Written in front of the value.</summary>
    internal string _valuePrefix = "";

    internal GrowthEffectorTheme _theme = null!;

    /// <summary>The bar and its posts, which a subtract gate squashes as it is spent; the object itself when unset.</summary>
    internal Transform? _body;

    private int _value;

    public GrowthEffectorTheme Theme => _theme;

    protected Transform Body => _body ?? Transform;

    public int Value
    {
        get => _value;
        set
        {
            _value = Math.Max(value, 0);
            foreach (var label in _valueText)
                label.Text = $"{_valuePrefix}{_value}";
        }
    }

    public void Init(int value)
    {
        Value = value;
        OnInit();
    }

    public abstract void OnInit();

    /// <returns>Whether the unit was affected.</returns>
    public abstract bool OnGuyInteraction(GuyController guy);
}
