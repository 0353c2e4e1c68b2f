namespace Drevik.Game.Battle.Units;

/// <summary>
/// Templates by resource path, loaded once, and pools of the short-lived things of a battle (splats, ice, grass), so that
/// a fight makes nothing new. A path without a template is reported and yields none.
/// </summary>
public sealed class PrefabManager : Component
{
    private readonly Dictionary<string, SceneObject> _prefabs = [];
    private readonly Dictionary<string, GenericPool<SceneObject>?> _pools = [];
    private SceneObject _disabledRoot = null!;

    public static PrefabManager? instance { get; private set; }

    static PrefabManager() => Runtime.Stopped += () => instance = null;

    /// <summary>The template at the path, or none, with an error; a missing one is looked for again next time.</summary>
    public SceneObject? GetPrefab(string path)
    {
        if (_prefabs.TryGetValue(path, out var prefab))
            return prefab;

        if (Assets.TryLoad<SceneObject>(path) is not { } loaded)
        {
            EngineLog.Error("Missing prefab:" + path);
            return null;
        }

        return _prefabs[path] = loaded;
    }

    /// <summary>
    /// Lets go of a template that no pool makes from, here and among the assets, so that it is built anew if it is asked for
    /// again; copies made from it stay as they are.
    /// </summary>
    public void Release(string path)
    {
        if (_pools.ContainsKey(path))
            return;
        _prefabs.Remove(path);
        Assets.Release(path);
    }

    /// <summary>A new copy, belonging to no pool and no parent.</summary>
    public SceneObject? GetNewInstance(string path) => GetPrefab(path)?.Instantiate();

    /// <summary>An object from the path's pool, neither activated nor moved: the caller does both.</summary>
    public SceneObject? GetPooledInstance(string path) => PoolOf(path, 0)?.Get();

    /// <summary>Makes the path's pool with that many objects, unless it exists already.</summary>
    public void PreparePool(string path, int quantity)
    {
        if (!_pools.ContainsKey(path))
            PoolOf(path, quantity);
    }

    public void ReturnToPool(string path, SceneObject? pooled)
    {
        if (pooled is not null && PoolOf(path, 0) is { } pool)
            pool.Pool(pooled);
    }

    protected override void OnWake()
    {
        if (instance.Exists() && instance != this)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        _disabledRoot = SceneObject.Create("PooledObjects", Object);
        _disabledRoot.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        foreach (var pool in _pools.Values)
            pool?.ClearPool();
        instance = null;
    }

    private GenericPool<SceneObject>? PoolOf(string path, int quantity)
    {
        if (_pools.TryGetValue(path, out var pool))
            return pool;

        if (GetPrefab(path) is not { } prefab)
        {
            _pools[path] = null;
            return null;
        }

        _pools[path] = pool = new GenericPool<SceneObject>(
            () => prefab.Instantiate(Object),
            static pooled => pooled?.DestroyNow(),
            pooled => pooled?.SetParent(_disabledRoot));

        if (quantity > 0)
        {
            var made = new SceneObject[quantity];
            for (int i = 0; i < quantity; i++)
                made[i] = pool.Get();
            foreach (var pooled in made)
                pool.Pool(pooled);
        }

        return pool;
    }
}
