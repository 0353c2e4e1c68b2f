/*
 * Keeps objects in two maps by type, one for unnamed registrations and one for those with an id,
 * and fills marked fields from them. Registering an object files it under its class and all its
 * interfaces, and unregistering expands to the same keys. Lookups go through Find for one object
 * or the private GetAll for many, and a miss throws. Inject reads the fields to set from the
 * reflection cache, resolves each one and then may notify the object.
 */
namespace Drevik.Foundation.Di;

/// <summary>Finds services by their class or any of its interfaces (never by a base class), unnamed or under an id.</summary>
public sealed class DiContainer
{
    internal const string LogTag = "Injection";

    /// <summary>
    /// Lists stay in registration order and are never left empty: Remove drops a list with its last
    /// object, and Find relies on that when it takes element 0.
    /// </summary>
    private readonly Dictionary<Type, List<object>> _map = [];
    /// <summary>
    /// Ordered, so that GetAll returns named objects in the order they were registered.
    /// </summary>
    private readonly Dictionary<Type, OrderedDictionary<string, object>> _mapWithIds = [];
    private readonly ReflectionCache _reflectionCache = new();

    /// <summary>
    /// The container registers itself, so it can be injected like any service and also shows up in
    /// GetAllInstances.
    /// </summary>
    public DiContainer() => RegisterInstance(this);

    /// <exception cref="ArgumentException">The id is taken for the object's class or for one of its interfaces.</exception>
    public void RegisterInstance(object obj, string? id = null)
    {
        foreach (var registry in RegistriesOf(obj, id))
            Add(registry);
    }

    /// <summary>
    /// Pass the id used at registration; without it only the unnamed entries are searched.
    /// </summary>
    public void UnregisterInstance(object obj, string? id = null)
    {
        foreach (var registry in RegistriesOf(obj, id))
            Remove(registry);
    }

    public bool Has<T>(string? id = null) => Has(typeof(T), id);

    public bool Has(Type objType, string? id = null) => Find(objType, id) is not null;

    public T Get<T>(string? id = null) => (T)Get(typeof(T), id);

    /// <summary>The object registered under the id, or without an id the earliest unnamed one.</summary>
    public object Get(Type objType, string? id = null) =>
        Find(objType, id) ?? throw NotFound(objType, _mapWithIds.ContainsKey(objType) ? id : null);

    /// <summary>Every registration of the type, unnamed ones first. There must be at least one.</summary>
    public T[] GetAll<T>() => (T[])GetAll(typeof(T));

    /// <summary>
    /// One object sits under several types, so the set compares by reference: it appears once,
    /// while distinct objects that are Equal both stay.
    /// </summary>
    public HashSet<object> GetAllInstances() => new(
        _map.Values.SelectMany(unnamed => unnamed).Concat(_mapWithIds.Values.SelectMany(named => named.Values)),
        ReferenceEqualityComparer.Instance);

    /// <summary>Sets the fields marked with <see cref="InjectAttribute"/>.</summary>
    public void Inject(object obj, bool raiseInjected = true)
    {
        // The lookup error names only the missing type, so the log adds the class that needed it.
        // Fields set before the failure keep their values.
        try
        {
            // Only an array field has an element type here: a field of type IFoo[] receives all
            // IFoo registrations, any other field a single object.
            foreach (var (field, id) in _reflectionCache.GetInjectableFields(obj.GetType()))
                field.SetValue(obj, field.FieldType.GetElementType() is { } element ? GetAll(element) : Get(field.FieldType, id));
        }
        catch (NullReferenceException)
        {
            GameLog.LogError(LogTag, $"Injection error in {obj.GetType().Name}");
            throw;
        }

        // The installer passes false and notifies later, once its whole queue has been injected.
        if (raiseInjected && obj is IInjected injected)
            injected.OnInjected();
    }

    /// <summary>Injects every component of the object and of its descendants, active or not, in hierarchy order.</summary>
    public void InjectAllBehavioursOn(SceneObject gameObject)
    {
        // Each component is notified right after its own injection, so its OnInjected can run
        // before later components have their dependencies.
        foreach (var component in gameObject.FindAllInChildren<Component>(includeInactive: true))
            Inject(component);
    }

    /// <summary>
    /// The constructor runs before injection, so it cannot use injected fields. The object stays
    /// registered until UnregisterInstance is called for it.
    /// </summary>
    public T CreateFromNew<T>(string? id = null) where T : class, new() => Adopt(new T(), id);

    public T CreateFromNewComponent<T>(SceneObject root, string? id = null) where T : Component, new() =>
        Adopt(root.Add<T>(), id);

    /// <summary>
    /// A class Foo that implements IBar and IBaz yields three entries with the same object and id.
    /// Inherited interfaces count too.
    /// </summary>
    private static IEnumerable<ContainerRegistry> RegistriesOf(object obj, string? id) =>
        [new(obj, id), .. obj.GetType().GetInterfaces().Select(key => new ContainerRegistry(key, obj, id))];

    /// <summary>
    /// Inject catches this exception type to log the failing class, so the two must change
    /// together.
    /// </summary>
    private static NullReferenceException NotFound(Type type, string? id)
    {
        string withId = string.IsNullOrEmpty(id) ? "" : $" with id:{id}";
        return new NullReferenceException($"{GameLog.GetTagText(LogTag)}{type.Name}{withId} not found in DiContainer");
    }

    private T Adopt<T>(T obj, string? id) where T : class
    {
        // Registered first, so the object can already be found while its own fields are resolved.
        RegisterInstance(obj, id);
        Inject(obj);
        return obj;
    }

    private object? Find(Type type, string? id) =>
        string.IsNullOrEmpty(id) ? _map.GetValueOrDefault(type)?[0] : _mapWithIds.GetValueOrDefault(type)?.GetValueOrDefault(id);

    private Array GetAll(Type type)
    {
        // A copy, so that adding the named objects below does not grow the stored list.
        List<object> found = [.. _map.GetValueOrDefault(type) ?? []];
        if (_mapWithIds.TryGetValue(type, out var named))
            found.AddRange(named.Values);
        if (found.Count == 0)
            throw NotFound(type, null);

        // The array needs the real element type, because an object[] could be neither cast to T[]
        // nor stored in a typed field.
        var all = Array.CreateInstance(type, found.Count);
        ((ICollection)found).CopyTo(all, 0);
        return all;
    }

    private void Add(ContainerRegistry registry)
    {
        if (registry.HasId())
        {
            _mapWithIds.TryAdd(registry.Type, []);
            // Add throws on a taken id, whereas unnamed objects of one type simply queue up behind
            // each other.
            _mapWithIds[registry.Type].Add(registry.Id, registry.Object);
        }
        else
        {
            _map.TryAdd(registry.Type, []);
            _map[registry.Type].Add(registry.Object);
        }
    }

    private void Remove(ContainerRegistry registry)
    {
        if (registry.HasId())
        {
            // The type's entry goes only when this very removal emptied it.
            if (_mapWithIds.TryGetValue(registry.Type, out var named) && named.Remove(registry.Id) && named.Count == 0)
                _mapWithIds.Remove(registry.Type);
        }
        else if (_map.TryGetValue(registry.Type, out var unnamed) && unnamed.Remove(registry.Object) && unnamed.Count == 0)
        {
            _map.Remove(registry.Type);
        }
    }
}
