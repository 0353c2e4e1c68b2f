namespace Drevik.Engine.Scenes;

/// <summary>A named, ordered set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Whether this is the scene that outlives scene changes.</summary>
    public bool IsPersistent => this == SceneLoader.Persistent;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyRoots()
    {
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }
}
