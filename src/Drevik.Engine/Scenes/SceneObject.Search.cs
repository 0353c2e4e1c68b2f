namespace Drevik.Engine.Scenes;

// Components are searched by class or interface, on the object itself first and then in hierarchy order.
public sealed partial class SceneObject
{
    /// <summary>A component that the object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> FindAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <param name="includeInactive">Also looks below children that are switched off. This object is always looked at.</param>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].FindInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The descendant at a path of names joined by "/".</summary>
    public SceneObject? Child(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (parent, name) => parent?._children.Find(child => child.Name == name));

    /// <summary>This object and all below it, active or not, in hierarchy order.</summary>
    /// <remarks>One stack for the whole walk: nesting an enumerator per object made a search of a deep scene cost more in
    /// garbage than the scene itself weighs.</remarks>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }
}
