using System.Runtime.CompilerServices;

namespace Drevik.Engine.Templates;

/// <summary>Copies an object tree: first its shape, with every component constructed anew, then the authored fields.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject root)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyShape(root, null);
        foreach (var (source, target) in cloner._components)
            FieldCopier.For(source.GetType())(source, target, cloner);
        return copy;
    }

    /// <summary>
    /// Compiles the copiers of every kind of component in the tree, which its first copy would otherwise compile, and runs
    /// each once between two blank instances, whose constructors never run, so that the runtime compiles it as well.
    /// </summary>
    public static void Prepare(SceneObject root)
    {
        var blank = new Cloner();
        foreach (var type in KindsOfComponent(root).Distinct())
            FieldCopier.For(type)(RuntimeHelpers.GetUninitializedObject(type), RuntimeHelpers.GetUninitializedObject(type), blank);
    }

    private static IEnumerable<Type> KindsOfComponent(SceneObject root) =>
        root.ComponentList.Select(component => component.GetType()).Concat(root.ChildList.SelectMany(KindsOfComponent));

    /// <summary>What the copy of a field holds: the counterpart of anything in the tree, and its own collections and records.</summary>
    public object? CopyValue(object? value) => value switch
    {
        null or string or Asset => value,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Entity or Transform => value,
        Delegate handler => CopyHandler(handler),
        Array array => CopyArray(array),
        _ when value.GetType() is { IsGenericType: true } type && IsCollection(type) => CopyCollection(value, type),
        _ when value is ValueType or ITuple || IsOurs(value.GetType()) => CopyRecord(value),
        _ => value,
    };

    private static bool IsCollection(Type type) =>
        type.GetGenericTypeDefinition() is var open && (open == typeof(List<>) || open == typeof(Dictionary<,>));

    private static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith(nameof(Drevik), StringComparison.Ordinal);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, source.Transform is RectTransform) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copy.SetParent(parent);
        copy.Transform.CopyFrom(source.Transform);
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;

        foreach (var component in source.ComponentList)
        {
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            fresh.Enabled = component.Enabled;
            _copies[component] = copy.Add(fresh);
            _components.Add((component, fresh));
        }

        foreach (var child in source.ChildList)
            CopyShape(child, copy);
        return copy;
    }

    /// <summary>A method group or a lambda is bound to the copy of its target, which for a lambda is what it captured.</summary>
    private Delegate? CopyHandler(Delegate handler)
    {
        if (!handler.HasSingleTarget)
            return Delegate.Combine([.. handler.GetInvocationList().Select(CopyHandler)]);

        object? target = handler.Target;
        bool isClosure = target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) ?? false;
        object? copy = isClosure ? CopyValue(target) : target is null ? null : _copies.GetValueOrDefault(target, target);
        return copy == target ? handler : Delegate.CreateDelegate(handler.GetType(), copy, handler.Method);
    }

    private Array CopyArray(Array source)
    {
        var copy = source.Length == 0 ? source : (Array)source.Clone();
        _copies[source] = copy;
        if (source.Length > 0 && !FieldCopier.IsPlain(source.GetType().GetElementType()!))
        {
            for (int i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyCollection(object source, Type type)
    {
        object copy = _copies[source] = Activator.CreateInstance(type)!;
        if (source is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
        else
        {
            foreach (object? item in (IList)source)
                ((IList)copy).Add(CopyValue(item));
        }

        return copy;
    }

    private object CopyRecord(object source)
    {
        if (source.GetType() is { IsPrimitive: true } or { IsEnum: true })
            return source;

        object copy = _copies[source] = ShallowCopy(source);
        FieldCopier.For(source.GetType())(source, copy, this);
        return copy;
    }
}
