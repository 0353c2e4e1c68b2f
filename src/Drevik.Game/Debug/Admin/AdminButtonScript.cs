namespace Drevik.Game.Debug.Admin;

/// <summary>One override of the admin view: a switch, an index and a colour, all kept in the preferences.</summary>
public sealed class AdminButtonScript : Component
{
    /// <summary>The prefix of its preference keys.</summary>
    internal string settingName = "";

    internal Label? label;

    /// <summary>Shown while the override is on.</summary>
    internal SceneObject? overrideIcon;

    /// <summary>The label's box, whose right inset makes room for <see cref="overrideIcon"/> while it shows.</summary>
    internal RectTransform? textRect;

    /// <summary>The right inset of <see cref="textRect"/> while the override is off, and while it is on.</summary>
    internal float maxX, minX;

    /// <summary>On colour buttons: the typed colour, and a swatch of it.</summary>
    internal TextInput? field;

    internal Image? fieldImage;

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
            overrideIcon?.SetActive(value);
            textRect?.OffsetMax = textRect.OffsetMax with { X = -(value ? minX : maxX) };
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
            this.field?.Text = value;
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

    public Color ColorOr(Color own) => changed ? color : own;

    public Color GetColor()
    {
        if (!Color.TryParse($"#{colorString}", out var parsed))
            return color;

        fieldImage?.Color = parsed;
        return parsed;
    }

    public void SetColor(string text)
    {
        colorString = text;
        SetColor(color);
    }

    public void SetColor(Color newColor)
    {
        color = newColor;
        fieldImage?.Color = newColor;
        colorString = newColor.ToHex();
    }

    public void ButtonTapped() => AdminSettingsView.view.ButtonTapped(this);

    protected override void OnWake() => field?.EditEnded += FieldEdited;

    private void FieldEdited(string text) => AdminSettingsView.view.InputFieldChanged(field!);

    public void ResetButtonTapped() => AdminSettingsView.view.ResetButtonTapped(this);
}
