namespace Drevik.Game.Debug.Admin;

/// <summary>One override of the admin view: a switch, an index and a colour, all kept in the preferences.</summary>
public sealed class AdminButtonScript : Component
{
    /// <summary>The prefix of its preference keys.</summary>
    internal string settingName = "";

    private bool _changed;
    private int _index;
    private string _colorString = "";

    /// <summary>The override is on. Readers use the values below only while it is.</summary>
    public bool changed
    {
        get => _changed;
        set
        {
            _changed = value;
            Preferences.SetInt($"{settingName}Changed", value ? 1 : 0);
        }
    }

    public int index
    {
        get => _index;
        set
        {
            _index = value;
            Preferences.SetInt($"{settingName}Index", value);
        }
    }

    /// <summary>On the size and army buttons, the entry of the view's list at <see cref="index"/>.</summary>
    public float value { get; set; }

    public Color color { get; private set; } = Color.White;

    /// <summary>The colour as RRGGBB. A text that is no colour leaves <see cref="color"/> as it was.</summary>
    public string colorString
    {
        get => _colorString;
        set
        {
            _colorString = value;
            Preferences.SetString($"{settingName}Color", value);
            color = GetColor();
        }
    }

    /// <summary>Reads what an earlier run stored.</summary>
    public void Init()
    {
        changed = Preferences.GetInt($"{settingName}Changed") == 1;
        _index = Math.Max(Preferences.GetInt($"{settingName}Index"), 0);
        if (Preferences.HasKey($"{settingName}Color"))
            colorString = Preferences.GetString($"{settingName}Color");
    }

    /// <summary>The index while the override is on, and the game's own value otherwise.</summary>
    public int IndexOr(int own) => changed ? index : own;

    public float ValueOr(float own) => changed ? value : own;

    public Color ColorOr(Color own) => changed ? color : own;

    public Color GetColor() => Color.TryParse($"#{colorString}", out var parsed) ? parsed : color;

    public void SetColor(string text)
    {
        colorString = text;
        SetColor(color);
    }

    public void SetColor(Color newColor) => colorString = newColor.ToHex();
}
