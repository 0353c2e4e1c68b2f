using System.Reflection;

namespace Drevik.Foundation.Di;

/// <summary>Remembers which fields of a class are injected, so that each class is scanned once.</summary>
internal sealed class ReflectionCache
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, (FieldInfo Field, string? Id)[]> _fieldInfoCache = [];

    /// <summary>The marked fields in declaration order, those of the class itself before those of its bases.</summary>
    public (FieldInfo Field, string? Id)[] GetInjectableFields(Type type)
    {
        if (!_fieldInfoCache.TryGetValue(type, out var fields))
            _fieldInfoCache[type] = fields = [.. Scan(type)];
        return fields;
    }

    private static IEnumerable<(FieldInfo, string?)> Scan(Type type)
    {
        for (var owner = type; owner is not null && owner != typeof(Component); owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(OwnFields).OrderBy(field => field.MetadataToken))
            {
                if (field.GetCustomAttribute<InjectAttribute>() is { } marker)
                    yield return (field, marker.Id);
            }
        }
    }
}
