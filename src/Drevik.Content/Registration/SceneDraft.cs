namespace Drevik.Content.Registration;

/// <summary>A scene being put together by several features. Nothing in it is awake yet.</summary>
internal sealed class SceneDraft(string name)
{
    private readonly List<SceneObject> _roots = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Adds a root. Roots wake in the order they were added.</summary>
    public SceneObject Add(SceneObject root)
    {
        _roots.Add(root);
        return root;
    }

    /// <summary>Adds the component's tree as a root; a loose component gets an object named after its class.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Add(component.Object?.Root ?? new SceneObject(component.GetType().Name).With(component));
        return component;
    }

    /// <summary>A component that an earlier step put into the scene.</summary>
    public T Get<T>()
        where T : class =>
        _roots.Select(root => root.FindInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene \"{name}\" has no {typeof(T).Name} yet.");

    /// <summary>An object that an earlier step put into the scene.</summary>
    public SceneObject Get(string objectName) =>
        _roots.SelectMany(root => root.Tree()).FirstOrDefault(candidate => candidate.Name == objectName)
        ?? throw new InvalidOperationException($"The scene \"{name}\" has no object \"{objectName}\" yet.");
}
