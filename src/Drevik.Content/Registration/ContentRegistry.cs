namespace Drevik.Content.Registration;

/// <summary>Collects what the content packs provide and hands it to the engine.</summary>
internal sealed partial class ContentRegistry
{
    private readonly Dictionary<string, List<(int Order, Action<SceneDraft> Build)>> _sceneSteps = [];

    public static void RegisterAllPacks()
    {
        var registry = new ContentRegistry();
        registry.Asset(UISettingsPath, registry.BuildUISettings);
        var packs = typeof(IContentPack).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);

        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(registry);
    }

    /// <summary>A template or data asset that the game loads by its resource path.</summary>
    public void Asset(string path, Func<object> build) => Assets.Register(path, build);

    /// <summary>One step in building a scene. Steps run by ascending order, so a later one can refer to what an earlier made.</summary>
    public void Scene(string name, Action<SceneDraft> build, int order = 0)
    {
        if (!_sceneSteps.TryGetValue(name, out var steps))
        {
            _sceneSteps[name] = steps = [];
            SceneLoader.Register(name, () => BuildScene(name));
        }

        steps.Add((order, build));
    }

    private IReadOnlyList<SceneObject> BuildScene(string name)
    {
        var draft = new SceneDraft(name);
        foreach (var step in _sceneSteps[name].OrderBy(step => step.Order))
            step.Build(draft);
        return draft.Roots;
    }
}
