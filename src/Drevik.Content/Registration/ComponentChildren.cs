namespace Drevik.Content.Registration;

/// <summary>Shortens the building of trees in which each component has an object to itself.</summary>
internal static class ComponentChildren
{
    /// <summary>Adds a child that carries the component, named after its class unless a name is given.</summary>
    public static T AddChild<T>(this SceneObject parent, T component, string? name = null)
        where T : Component
    {
        parent.With(new SceneObject(name ?? typeof(T).Name).With(component));
        return component;
    }
}
