using System.ComponentModel;
using System.Reflection;

namespace Drevik.Game.Debug.Options;

/// <summary>
/// The containers of the testers' panel. Each public method without arguments of a container is a button, and each public
/// number, text or switch property a field; a member's <see cref="CategoryAttribute"/> names its group.
/// </summary>
public static class DebugOptionsRegistry
{
    private static readonly List<object> Containers = [];

    static DebugOptionsRegistry() => Runtime.Stopped += Containers.Clear;

    /// <summary>Raised when a container comes or goes, so that an open panel can rebuild.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<object> OptionContainers => Containers;

    public static void AddOptionContainer(object container)
    {
        if (Containers.Contains(container))
            return;

        Containers.Add(container);
        Changed?.Invoke();
    }

    /// <summary>Every option of every container, grouped by category in the order the categories first appear.</summary>
    public static IEnumerable<IGrouping<string, DebugOption>> Options() =>
        Containers.SelectMany(OptionsOf).GroupBy(option => option.Category);

    private static IEnumerable<DebugOption> OptionsOf(object container)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var type = container.GetType();
        // In the order of declaration: a property stands where its getter does.
        foreach (var member in type.GetMembers(Public).OrderBy(member => (member as PropertyInfo)?.GetMethod?.MetadataToken ?? member.MetadataToken))
        {
            var category = member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "Other";
            switch (member)
            {
                case MethodInfo { IsSpecialName: false, ReturnType: var returns } method
                    when method.GetParameters().Length == 0 && (returns == typeof(void) || returns == typeof(Task)):
                    yield return DebugOption.Button(category, method.Name, () => method.Invoke(container, null));
                    break;
                case PropertyInfo { CanRead: true } property when DebugOption.Shows(property.PropertyType):
                    yield return DebugOption.Field(category, property, container);
                    break;
            }
        }
    }
}
