/*
 * Follows references from a starting value through scene trees, collections and content's own
 * classes, and adds a line to the caller's list when a non-nullable field holds null. Visit picks
 * the route by the value's type, and VisitTree and VisitFields lead back to it. The set of seen
 * objects lasts as long as the instance and ends cycles.
 */
using System.Reflection;

namespace Drevik.Tools.Checks;

/// <summary>Walks everything that content refers to, and reports authored fields that are null though their type says they are not.</summary>
internal sealed class ReferenceAudit(List<string> problems)
{
    /// <summary>
    /// Compares by reference, so two equal records are both walked.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext _nullability = new();

    /// <summary>The root of each object tree that was met.</summary>
    public List<SceneObject> Trees { get; } = [];

    public void Visit(object? value, string place)
    {
        switch (value)
        {
            case SceneObject node:
                VisitTree(node.Root);
                break;
            case Component { Object: null }:
                problems.Add($"{place} refers to a {value.GetType().Name} that is on no object");
                break;
            case Component component:
                VisitTree(component.Object.Root);
                break;
            // Primitive arrays hold no references. Null items go unreported, and items keep the
            // collection's place: a null Icon inside Shop.Items reads "Shop.Items.Icon is not
            // set".
            case ICollection items when items is not Array array || !array.GetType().GetElementType()!.IsPrimitive:
                foreach (object? item in (items as IDictionary)?.Values ?? items)
                    Visit(item, place);
                break;
            case not (null or Delegate or Enum) when IsAuthoredByContent(value.GetType()) && _seen.Add(value):
                VisitFields(value, place);
                break;
        }
    }

    private static bool IsAuthoredByContent(Type type) =>
        type.Assembly != typeof(Component).Assembly && type.Namespace?.StartsWith(nameof(Drevik), StringComparison.Ordinal) == true;

    private void VisitTree(SceneObject root)
    {
        // Marked before its components are walked, so a reference back into this tree stops here.
        if (!_seen.Add(root))
            return;

        Trees.Add(root);
        foreach (var component in root.FindAllInChildren<Component>(includeInactive: true))
            VisitFields(component, component.ToString());
    }

    private void VisitFields(object owner, string place)
    {
        foreach (var field in AuthoredFields.Of(owner.GetType()))
        {
            var property = AuthoredFields.PropertyOf(field);
            // A private field counts only if its property has a non-private setter.
            if (field.IsPrivate && property?.SetMethod is null or { IsPrivate: true })
                continue;

            string name = $"{place}.{property?.Name ?? field.Name}";
            if (field.GetValue(owner) is { } value)
                Visit(value, name);
            else if ((property is null ? _nullability.Create(field) : _nullability.Create(property)).WriteState == NullabilityState.NotNull)
                problems.Add($"{name} is not set");
        }
    }
}
