using System.Reflection;

namespace Drevik.Engine.Templates;

/// <summary>Tells what Content may set on a component, and a copy inherits, from the component's run-time state.</summary>
public static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Of a component: its writable public and internal fields, the storage of properties with such a setter, and fields
    /// marked <see cref="AuthoredAttribute"/>. Of any other class: all its fields.
    /// </summary>
    public static IEnumerable<FieldInfo> Of(Type type)
    {
        bool isComponent = type.IsSubclassOf(typeof(Component));
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).Where(field => !isComponent || IsAuthored(field)))
                yield return field;
        }
    }

    /// <summary>The property whose storage this is, if it is any.</summary>
    public static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;

    private static bool IsAuthored(FieldInfo field) =>
        (field is { IsInitOnly: false } and ({ IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true }))
        || PropertyOf(field)?.SetMethod is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true }
        || field.IsDefined(typeof(AuthoredAttribute));
}
