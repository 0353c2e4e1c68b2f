namespace Drevik.Foundation.Toolbox.Pools;

/// <summary>Pools the copies of templates: active while handed out, inactive while they wait.</summary>
public sealed class PrefabPool<T> where T : Component
{
    private readonly Dictionary<T, GenericPool<T>> _pools = [];
    private readonly Dictionary<T, GenericPool<T>> _activePrefabs = [];

    /// <summary>The parent of new copies; without one they are roots of the scene.</summary>
    public SceneObject? InstanceRoot { get; set; }

    public T Get(T template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = CreatePool(template);

        var instance = pool.Get();
        instance.Object.SetActive(true);
        _activePrefabs[instance] = pool;
        return instance;
    }

    /// <exception cref="KeyNotFoundException">The instance is not one that this pool has handed out.</exception>
    public void Put(T instance)
    {
        instance.Object.SetActive(false);
        var pool = _activePrefabs[instance];
        _activePrefabs.Remove(instance);
        pool.Pool(instance);
    }

    /// <summary>Destroys every copy, handed out or not.</summary>
    public void Clear()
    {
        foreach (var pool in _pools.Values)
            pool.ClearPool();
        _pools.Clear();
        _activePrefabs.Clear();
    }

    private GenericPool<T> CreatePool(T template) =>
        new(() => template.Instantiate(InstanceRoot), instance => instance.Object.Destroy());
}
