using System.Reflection;

namespace Drevik.Foundation.Toolbox;

/// <summary>Reaches the fields, properties and methods of a value or a type by name, whatever their visibility.</summary>
public sealed class Reflex(object? obj, Type? type)
{
    private const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public Reflex(object? obj)
        : this(obj, obj?.GetType())
    {
    }

    public Reflex(Type? type)
        : this(null, type)
    {
    }

    /// <summary>Takes the first loaded type of that simple name, or no type.</summary>
    public Reflex(string typeName)
        : this(AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf).FirstOrDefault(type => type?.Name == typeName))
    {
    }

    public object? Value => obj;

    public Type? Type => type;

    public Reflex? GetField(string name) =>
        type?.GetField(name, AnyMember) is { } field ? new Reflex(field.GetValue(obj), field.FieldType) : null;

    public Reflex SetField(string name, object? value)
    {
        type?.GetField(name, AnyMember)?.SetValue(obj, value);
        return this;
    }

    public Reflex? GetProperty(string name) =>
        type?.GetProperty(name, AnyMember) is { } property ? new Reflex(property.GetValue(obj), property.PropertyType) : null;

    public Reflex SetProperty(string name, object? value)
    {
        type?.GetProperty(name, AnyMember)?.SetValue(obj, value);
        return this;
    }

    /// <summary>Wraps the result; a method that returns nothing gives this again, and an unknown one gives nothing.</summary>
    public Reflex? Invoke(string name, params object?[] parameters)
    {
        if (type?.GetMethod(name, AnyMember) is not { } method)
            return null;

        object? result = method.Invoke(obj, parameters);
        return method.ReturnType == typeof(void) ? this : new Reflex(result, result?.GetType() ?? method.ReturnType);
    }

    private static Type?[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partlyLoaded)
        {
            return partlyLoaded.Types;
        }
    }
}
