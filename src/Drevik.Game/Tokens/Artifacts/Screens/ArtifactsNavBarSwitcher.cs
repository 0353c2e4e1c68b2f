namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>Shows one set of objects while artifacts are on, and the other while they are off.</summary>
public sealed class ArtifactsNavBarSwitcher : Component, IInjected
{
    internal SceneObject[] ifEnabled = [], ifDisabled = [];

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private bool _injected;

    public void OnInjected()
    {
        _injected = true;
        Switch();
    }

    protected override void OnEnable()
    {
        if (_injected)
            Switch();
    }

    private void Switch()
    {
        bool on = _remoteConfigManager.GetConfig<ArtifactsSettings>().EnableArtifacts;
        foreach (var shown in ifEnabled)
            shown.SetActive(on);
        foreach (var hidden in ifDisabled)
            hidden.SetActive(!on);
    }
}
