namespace Drevik.Foundation.Ui.Screens;

/// <summary>A screen's registration. The class of the template's screen component is the screen's key.</summary>
public sealed record ScreenInfo(SceneObject? Prefab)
{
    /// <summary>Create the screen at its first open rather than when it is registered.</summary>
    public bool LoadOnDemand { get; init; }

    public bool DestroyOnClose { get; init; }

    /// <summary>In a popup layer, the back key closes it.</summary>
    public bool CloseWithEscape { get; init; }

    /// <summary>In a popup layer, a press on the dimmed background closes it.</summary>
    public bool CloseWithBgClick { get; init; }

    /// <summary>Null when there is no template or it carries no screen.</summary>
    public Type? ScreenType => Prefab?.Find<UIScreenBase>()?.GetType();
}
