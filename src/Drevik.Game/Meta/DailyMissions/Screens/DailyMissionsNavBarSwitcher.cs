namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>Shows the missions' tab while the feature is switched on, and its stand-in while it is off.</summary>
public sealed class DailyMissionsNavBarSwitcher : Component, IInjected
{
    internal SceneObject dailyMissions = null!;
    internal SceneObject? instead;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private bool _injected;

    public void OnInjected()
    {
        _injected = true;
        UpdateVisibility();
    }

    public void UpdateVisibility()
    {
        bool on = _remoteConfigManager.GetConfig<NewMetaSettings>().EnableDailyMissions;
        dailyMissions.SetActive(on);
        instead?.SetActive(!on);
    }

    protected override void OnEnable()
    {
        if (_injected)
            UpdateVisibility();
    }
}
