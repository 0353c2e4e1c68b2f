namespace Drevik.Engine.Scenes;

/// <summary>Knows how to build each scene, and holds those that are loaded.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private static readonly List<SceneLoad> _loads = [];
    private static readonly List<Scene> _loaded = [];

    static SceneLoader() => Reset();

    /// <summary>The scene that outlives scene changes.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Where objects without a parent are put.</summary>
    public static Scene Active { get; set; } = Persistent;

    /// <summary>The loaded scenes in their order of loading, without the persistent one.</summary>
    public static IReadOnlyList<Scene> Loaded => _loaded;

    public static IEnumerable<string> Names => _builders.Keys;

    /// <summary>The roots of every scene, the persistent one last.</summary>
    public static IEnumerable<SceneObject> Roots => _loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <param name="build">Makes the scene's roots as detached trees, anew for each load.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => _builders.Add(name, build);

    /// <param name="additive">Adds the scene to those loaded; otherwise it replaces them.</param>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive, BuilderOf(name));
        _loads.Add(load);
        return load;
    }

    /// <summary>What makes the roots of a scene, for looking at them without loading it.</summary>
    public static Func<IEnumerable<SceneObject>> BuilderOf(string name) =>
        _builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No scene is named \"{name}\".");

    public static Scene? GetScene(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>The first such component in any scene. It walks every tree, so keep the answer.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first active object with that name, or with a path that ends in those names joined by "/".</summary>
    public static SceneObject? FindObject(string path) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(candidate =>
            candidate.IsActive && path.EndsWith(candidate.Name, StringComparison.Ordinal)
                               && $"/{candidate}".EndsWith($"/{path}", StringComparison.Ordinal));

    internal static void Advance()
    {
        if (_loads.Count == 0)
            return;

        foreach (var load in _loads.ToArray())
            EngineLog.Guard(load.Advance, load.Name);
        _loads.RemoveAll(load => load.IsDone);
    }

    internal static void Activate(SceneLoad load, List<SceneObject> roots)
    {
        var scene = new Scene(load.Name);
        if (!load.IsAdditive)
        {
            UnloadAll();
            Active = scene;
        }

        _loaded.Add(scene);
        SceneObject.Activate(roots, scene);
    }

    internal static void Reset()
    {
        UnloadAll();
        Persistent.DestroyRoots();
        _builders.Clear();
        _loads.Clear();
        _loaded.Add(Active = new Scene("Empty"));
    }

    /// <summary>Later scenes lean on earlier ones, so they go first.</summary>
    private static void UnloadAll()
    {
        for (int i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].DestroyRoots();
        _loaded.Clear();
    }
}
