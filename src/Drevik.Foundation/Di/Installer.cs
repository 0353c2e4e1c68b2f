/*
 * Runs the life of a scene's bindings from wake to destruction. OnWake fetches the shared
 * container, lets Setup bind services, scans a non-persistent scene for more, injects everything
 * queued and then calls PostSetup. BindObject puts each object in the container, in the list of
 * things to undo and in the injection queue. OnDestroy walks that list to unregister and dispose
 * what this installer bound.
 */
namespace Drevik.Foundation.Di;

/// <summary>Binds a scene's services, injects them and the scene's components, and unbinds them with the scene.</summary>
[RunOrder(WakeOrder)]
public abstract class Installer : Component
{
    /// <summary>Before every other component, so that they wake with their dependencies in place.</summary>
    internal const int WakeOrder = -10_000;

    /// <summary>
    /// Holds bound objects and scanned components alike, so an object can be queued twice.
    /// </summary>
    private readonly Queue<ContainerRegistry> _injectionQueue = [];
    /// <summary>
    /// Only bound objects go here; scanned components that nobody bound are injected but neither
    /// unregistered nor disposed.
    /// </summary>
    private readonly List<ContainerRegistry> _registryList = [];
    private DiContainer _diContainer = null!;

    private string ClassName => GetType().Name;

    /// <summary>
    /// Lists the bound objects' classes, not the interfaces they are also found by.
    /// </summary>
    public void PrintRegisteredTypes() => Print(_registryList.Select(registry => registry.Type));

    public void PrintContainer() => Print(_diContainer.GetAllInstances().Select(instance => instance.GetType()));

    /// <summary>Makes the bindings. Nothing has been injected yet.</summary>
    protected abstract void Setup();

    /// <summary>Runs when everything has been injected and notified.</summary>
    protected virtual void PostSetup()
    {
    }

    /// <summary>Runs while the bindings are still in the container.</summary>
    protected virtual void PreDestroy()
    {
    }

    /// <summary>
    /// One entry with the concrete class is enough, as the container works out the interfaces again
    /// when unregistering.
    /// </summary>
    protected void BindObject(object obj, string? id = null)
    {
        _diContainer.RegisterInstance(obj, id);
        var registry = new ContainerRegistry(obj, id);
        _registryList.Add(registry);
        _injectionQueue.Enqueue(registry);
    }

    protected T FromNew<T>(string? id = null) where T : class, new() => Bound(new T(), id);

    protected T FromNewComponent<T>(string? id = null) where T : Component, new() => Bound(Object.Add<T>(), id);

    /// <summary>
    /// During Setup this finds only what is already bound, and an object bound in this Setup has
    /// not been injected yet.
    /// </summary>
    protected T GetBinding<T>(string? id = null) => _diContainer.Get<T>(id);

    protected bool HasBinding<T>(string? id = null) => _diContainer.Has<T>(id);

    /// <summary>
    /// Sealed, because the order matters: everything must be bound before the first injection.
    /// Subclasses hook in through Setup and PostSetup.
    /// </summary>
    protected sealed override void OnWake()
    {
        Object.Name = $"#{ClassName}#";
        ProjectContext.Instance.TryInit();
        _diContainer = ProjectContext.Instance.GetDiContainer();

        // Setup comes before the scan, so its unnamed objects are found ahead of scanned ones of
        // the same type.
        Setup();
        // In a persistent scene, or without a scene, only what Setup bound is injected.
        if (Object.Scene is { IsPersistent: false } scene)
            Scan(scene);
        GameLog.Log(DiContainer.LogTag, $"{ClassName} setup complete in {Object.Scene?.Name}");

        InjectQueue();
        GameLog.Log(DiContainer.LogTag, $"{ClassName} injections complete");
        PostSetup();
    }

    protected override void OnFirstFrame() => Object.SiblingIndex = 0;

    protected sealed override void OnDestroy()
    {
        PreDestroy();
        foreach (var registry in _registryList)
        {
            // Unregistered before it is disposed, so a lookup made during Dispose no longer finds
            // this registration.
            _diContainer.UnregisterInstance(registry.Object, registry.Id);
            (registry.Object as IContainerDisposable)?.Dispose();
        }

        GameLog.Log(DiContainer.LogTag, $"{ClassName} disposed");
    }

    private static void Print(IEnumerable<Type> types) => GameLog.Log(string.Concat(types.Select(type => $"{type.FullName}\n")));

    private T Bound<T>(T obj, string? id) where T : class
    {
        BindObject(obj, id);
        return obj;
    }

    private void Scan(Scene scene)
    {
        // A component may be queued before a later root's bindings are made, which is harmless
        // because injection starts only after the whole scan.
        foreach (var root in scene.Roots)
        {
            foreach (var binding in root.FindAllInChildren<Binding>(includeInactive: true))
                binding.Components.ForEach(component => BindObject(component, binding.Id));

            foreach (var component in root.FindAllInChildren<Component>(includeInactive: true))
            {
                // Installers are left out of the queue, this one included, so they get their
                // services through GetBinding.
                if (component is not Installer)
                    _injectionQueue.Enqueue(new ContainerRegistry(component, null));
            }
        }
    }

    /// <summary>Nobody is notified before everybody is injected, so a notice may call into any other service.</summary>
    private void InjectQueue()
    {
        List<IInjected> toNotify = [];
        while (_injectionQueue.TryDequeue(out var registry))
        {
            _diContainer.Inject(registry.Object, raiseInjected: false);
            if (registry.Object is IInjected injected)
                toNotify.Add(injected);
        }

        // A component made by FromNewComponent in a scanned scene is queued by both BindObject and
        // Scan. It is injected twice, but comparing by reference notifies it once.
        foreach (var injected in toNotify.Distinct<IInjected>(ReferenceEqualityComparer.Instance))
            injected.OnInjected();
    }
}
