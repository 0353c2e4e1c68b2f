namespace Drevik.Foundation.Ui.Screens;

/// <summary>A screen's registration. The class of the template's screen component is the screen's key.</summary>
public sealed record ScreenInfo
{
    private readonly Lazy<SceneObject?> _prefab;

    public ScreenInfo(SceneObject? prefab) => (ScreenType, _prefab) = (prefab?.Find<UIScreenBase>()?.GetType(), new(prefab));

    /// <summary>A registration whose template is built only when it is first needed.</summary>
    public ScreenInfo(Type screenType, Func<SceneObject> build) => (ScreenType, _prefab) = (screenType, new(build));

    public SceneObject? Prefab => _prefab.Value;

    /// <summary>Create the screen at its first open rather than when it is registered.</summary>
    public bool LoadOnDemand { get; init; }

    public bool DestroyOnClose { get; init; }

    /// <summary>In a popup layer, the back key closes it.</summary>
    public bool CloseWithEscape { get; init; }

    /// <summary>In a popup layer, a press on the dimmed background closes it.</summary>
    public bool CloseWithBgClick { get; init; }

    /// <summary>Null when there is no template or it carries no screen.</summary>
    public Type? ScreenType { get; }
}
