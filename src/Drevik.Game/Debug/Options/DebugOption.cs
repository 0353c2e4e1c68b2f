using System.Globalization;
using System.Reflection;

namespace Drevik.Game.Debug.Options;

/// <summary>One entry of the testers' panel: a button, or a field that shows a value and, if it can, steps or flips it.</summary>
public sealed class DebugOption
{
    private readonly Action? _press;
    private readonly Func<object?>? _read;
    private readonly Action<object?>? _write;
    private readonly Type? _type;

    private DebugOption(string category, string name, Action? press, Func<object?>? read, Action<object?>? write, Type? type)
    {
        Category = category;
        Name = name;
        _press = press;
        _read = read;
        _write = write;
        _type = type;
    }

    public string Category { get; }

    public string Name { get; }

    public bool IsButton => _press is not null;

    /// <summary>What the panel shows for it, in the player's language; a member the texts do not know shows its own name.</summary>
    public string Caption => Translated(TextKey(Name), Name);

    /// <summary>The key of a member's caption.</summary>
    public static string TextKey(string member) => "tester-" + member;

    /// <summary>The key of a group's heading.</summary>
    public static string GroupKey(string category) => "tester-group-" + category.Trim().Replace(' ', '-');

    /// <summary>A group's heading in the player's language.</summary>
    public static string GroupCaption(string category) => Translated(GroupKey(category), category);

    /// <summary>A number that can be stepped, or a switch that can be flipped.</summary>
    public bool IsEditable => _write is not null && (_type == typeof(int) || _type == typeof(bool));

    public string Value => _read?.Invoke() switch
    {
        null => "",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        var other => other.ToString() ?? "",
    };

    public static bool Shows(Type type) => type == typeof(int) || type == typeof(bool) || type == typeof(string);

    public static DebugOption Button(string category, string name, Action press) => new(category, name, press, null, null, null);

    public static DebugOption Field(string category, PropertyInfo property, object container) => new(
        category,
        property.Name,
        null,
        () => property.GetValue(container),
        property.CanWrite && property.SetMethod!.IsPublic ? value => property.SetValue(container, value) : null,
        property.PropertyType);

    /// <summary>Runs the button. A failing option is logged; the panel stays usable.</summary>
    public void Press()
    {
        try
        {
            _press?.Invoke();
        }
        catch (TargetInvocationException failure)
        {
            EngineLog.Error($"The debug option {Name} failed: {failure.InnerException?.Message}");
        }
    }

    /// <summary>Adds to a number, or flips a switch whichever the sign.</summary>
    public void Step(int by)
    {
        if (!IsEditable)
            return;

        object? value = _read!();
        _write!(value is bool on ? !on : (int)value! + by);
    }

    private static string Translated(string key, string fallback) => Localization.KeyExist(key) ? Localization.GetTranslation(key) : fallback;
}
