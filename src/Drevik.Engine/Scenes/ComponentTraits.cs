/*
 * Reflects over a component class when its first instance is constructed, then caches the answers
 * by type. Components use them to join hook lists, queue for a first frame and skip contact calls
 * that they don't override.
 */
using System.Reflection;

namespace Drevik.Engine.Scenes;

/// <summary>What the engine needs to know of a component class, worked out once.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> _byType = [];

    private readonly Type _type;

    private ComponentTraits(Type type)
    {
        _type = type;
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        // Methods are found by name, Hook.Frame as "OnFrame", so an enum member and its method
        // must be renamed together.
        Lists = [.. Lifetime.Lists.Where(list => Overrides($"On{list.Hook}"))];
        HasFirstFrame = Overrides($"On{Hook.FirstFrame}");
        ContactHooks = Enum.GetValues<ContactHooks>()
            .Where(hook => Overrides($"{hook}"))
            .Aggregate(ContactHooks.None, (a, b) => a | b);
    }

    public int Order { get; }

    /// <summary>The lists of the repeating hooks that the class overrides.</summary>
    public HookList[] Lists { get; }

    public bool HasFirstFrame { get; }

    public ContactHooks ContactHooks { get; }

    public static ComponentTraits Of(Type type) =>
        _byType.TryGetValue(type, out var traits) ? traits : _byType[type] = new ComponentTraits(type);

    /// <summary>
    /// Checking the base definition rules out a method that merely hides or overloads the hook; an
    /// override inherited from an intermediate class still counts.
    /// </summary>
    public bool Overrides(string hook) =>
        _type.GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component));
}
