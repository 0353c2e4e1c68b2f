namespace Drevik.Engine.Scenes;

/// <summary>A scene on its way in. It is built at the start of the next frame and activated as soon as that is allowed.</summary>
public sealed class SceneLoad : Wait
{
    private const float BuiltProgress = 0.9f;

    private readonly Func<IEnumerable<SceneObject>> _build;
    private List<SceneObject>? _roots;

    internal SceneLoad(string name, bool additive, Func<IEnumerable<SceneObject>> build) =>
        (Name, IsAdditive, _build) = (name, additive, build);

    public string Name { get; }

    /// <summary>While false, the scene is held back, and the load is not done.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>0 at first, 0.9 once built and for as long as it is held, 1 when done.</summary>
    public float Progress => IsDone ? 1f : _roots is null ? 0f : BuiltProgress;

    public override bool KeepWaiting => !IsDone;

    internal bool IsAdditive { get; }

    internal void Advance()
    {
        if (_roots is null)
        {
            _roots = [];
            _roots.AddRange(_build());
        }

        if (!AllowActivation)
            return;

        IsDone = true;
        SceneLoader.Activate(this, _roots);
    }
}
