namespace Drevik.Foundation.Toolbox;

/// <summary>Clears out the children of a node.</summary>
public static class TransformUtils
{
    /// <summary>The children stay until the end of the frame, beside any that are added meanwhile.</summary>
    public static void RemoveAllChildren(this Transform transform, Func<SceneObject, bool>? predicate = null)
    {
        foreach (var child in transform.Object.Children)
        {
            if (predicate?.Invoke(child) ?? true)
                child.Destroy();
        }
    }
}
