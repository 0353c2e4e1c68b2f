namespace Drevik.Foundation.Toolbox;

/// <summary>Makes sure that an object has a component.</summary>
public static class GameObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject gameObject) where T : Component, new() => gameObject.GetOrAdd<T>();
}
