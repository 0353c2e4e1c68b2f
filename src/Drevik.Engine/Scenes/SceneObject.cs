namespace Drevik.Engine.Scenes;

/// <summary>
/// A node of the object tree, carrying components. A tree that belongs to no scene is detached: none of its hooks run,
/// which is what makes it a template.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;
    private bool _dying;
    private Task? _cloningPrepared;

    /// <summary>A detached object.</summary>
    public SceneObject(string name)
        : this(name, isUi: false)
    {
    }

    internal SceneObject(string name, bool isUi)
    {
        Name = name;
        Transform = isUi ? new RectTransform(this) : new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; decides what it collides with and which cameras see it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Physics.Solving.WorldEdits.Note();
            foreach (var component in ComponentList)
            {
                if (component is Rendering.Renderer renderer)
                    renderer.Layer = value;
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="Ui"/>.</summary>
    public RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{this} has no rectangle.");

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in play: in a scene, and active itself and in all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public SceneObject? Parent
    {
        get;
        private set
        {
            field = value;
            Transform.Parent = value?.Transform;
        }
    }

    public SceneObject Root => Parent?.Root ?? this;

    public Scene? Scene => Root._rootOf;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Its place among its parent's children, or its scene's roots. Setting clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The children without an interface in between, for the engine's own hot loops.</summary>
    internal List<SceneObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>The contact hooks that its components override, so that a crowd is not told what nobody hears.</summary>
    internal ContactHooks ContactHooks { get; private set; }

    private List<SceneObject>? Siblings => Parent?._children ?? _rootOf?.RootList;

    /// <summary>A detached object that is placed by a rectangle.</summary>
    public static SceneObject Ui(string name) => new(name, isUi: true);

    /// <summary>An empty object in play, under the parent or at the root of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent?.Transform is RectTransform).Enter(parent);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already attached.");

        component.Object = this;
        _components.Add(component);
        ContactHooks |= component.Traits.ContactHooks;
        component.Settle();
        return component;
    }

    /// <summary>
    /// Builds up a tree in one expression. An object becomes a child, a new component is attached, a component of another
    /// object makes that object's tree a child, and null is skipped.
    /// </summary>
    public SceneObject With(params IEnumerable<Entity?> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.SetParent(this);
            else if (part is Component { Object: null } loose)
                Add(loose);
            else if (part is Component attached && !attached.Object.IsWithin(this))
                attached.Object.Root.SetParent(this);
        }

        return this;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        SettleActivity();
    }

    /// <summary>Makes it the last child of the parent, or with none a root of the scene that it is in.</summary>
    /// <param name="keepWorld">Keeps the placement in the world rather than the local one.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || _dying)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        Move(parent, parent is null ? Scene : null, keepWorld);
        SettleActivity();
    }

    /// <summary>Makes it a root of the scene that outlives scene changes.</summary>
    public void KeepAcrossScenes() => MoveTo(SceneLoader.Persistent);

    /// <summary>Makes it a root of the scene, keeping its placement in the world.</summary>
    public void MoveTo(Scene scene)
    {
        Move(null, scene, keepWorld: Parent is not null);
        SettleActivity();
    }

    public void SetFirstSibling() => SiblingIndex = 0;

    public void SetLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether it is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A detached deep copy. References between the copied objects and components point into the copy.</summary>
    public SceneObject Clone() => Cloner.Clone(this);

    /// <summary>
    /// Has a worker thread compile what copying this tree for the first time needs, a good part of that copy's cost. Call it
    /// on a template only, which nothing changes while the worker reads it. A template is prepared once, however often asked.
    /// </summary>
    public Task PrepareCloning() => _cloningPrepared ??= Task.Run(() => Cloner.Prepare(this));

    /// <summary>A copy, woken under the parent (or at the root of the active scene) with this object's local placement.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Clone().Enter(parent);

    /// <summary>A copy that wakes at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Clone();
        copy.Move(parent, parent is null ? SceneLoader.Active : null, keepWorld: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SettleActivity();
        return copy;
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        SettleActivity();
        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
            component.Die();

        MarkDestroyed();
        Siblings?.Remove(this);
        Parent = null;
        _rootOf = null;
    }

    /// <summary>The path from the root of its tree.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Puts several roots into a scene together, so that all are in place before any wakes.</summary>
    internal static void Activate(IReadOnlyList<SceneObject> roots, Scene scene)
    {
        var batch = Lifetime.NewBatch();
        foreach (var root in roots)
        {
            root.Move(null, scene, keepWorld: false);
            root.SpreadActivity(batch);
        }

        Lifetime.Settle(batch);
    }

    internal void Forget(Component component) => _components.Remove(component);

    private SceneObject Enter(SceneObject? parent)
    {
        if (parent is null)
            MoveTo(SceneLoader.Active);
        else
            SetParent(parent);
        return this;
    }

    private void Move(SceneObject? parent, Scene? scene, bool keepWorld)
    {
        var placement = keepWorld ? Transform.WorldPlacement : default(Placement?);
        Siblings?.Remove(this);
        Parent = parent;
        _rootOf = scene;
        Siblings?.Add(this);
        Transform.OnReparented(placement);
    }

    private void SettleActivity()
    {
        var batch = Lifetime.NewBatch();
        SpreadActivity(batch);
        Lifetime.Settle(batch);
    }

    private void SpreadActivity(List<Component> affected)
    {
        bool active = ActiveSelf && !_dying && (Parent?.IsActive ?? _rootOf is not null);
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in _components)
            Lifetime.InsertByOrder(affected, component);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private void MarkDestroyed()
    {
        _dying = IsDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
