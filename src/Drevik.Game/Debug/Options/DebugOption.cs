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
}
