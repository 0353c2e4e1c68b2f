/*
 * Recomputes the badge from the config, player level and current missions whenever the component
 * starts, a mission is claimed or a completion is signalled. Injection and enabling may come in
 * either order; the later one starts the listening, and disabling ends it.
 */
namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>The badge on the missions' tab, shown while a complete mission waits for its claim.</summary>
public sealed class DailyMissionsNavBarNotification : Component, IInjected
{
    internal SceneObject _notification = null!;

    [Inject] private readonly DailyMissionsManager _dailyMissionsManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    private bool _injected;
    private bool _listening;

    public void OnInjected()
    {
        _injected = true;

        // Listening while off would never be stopped: it waits to be switched on.
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public void CheckForNonClaimedMissions()
    {
        var settings = _remoteConfigManager.GetConfig<NewMetaSettings>();
        // An unlock level of 5 lets index 5 through; an empty mission list hides the badge.
        _notification.SetActive(
            settings.EnableDailyMissions
            && QxPlayerData.levelIndex >= settings.DailyMissionsUnlockLevel
            && _dailyMissionsManager.CurrentMissions.Any(mission => mission.Completed && !mission.Claimed));
    }

    protected override void OnEnable()
    {
        if (!_injected)
            return;

        // The flag prevents double subscription. With the feature off nothing is subscribed, yet
        // the check below still hides the badge.
        if (_remoteConfigManager.GetConfig<NewMetaSettings>().EnableDailyMissions && !_listening)
        {
            _listening = true;
            _dailyMissionsManager.OnMissionClaimed += CheckForNonClaimedMissions;
            _signalHub.Get<MissionCompletedSignal>().AddListener(this, _ => CheckForNonClaimedMissions());
        }

        CheckForNonClaimedMissions();
    }

    protected override void OnDisable()
    {
        // Also covers a disable before injection, when the manager is still null.
        if (!_listening)
            return;

        _listening = false;
        _dailyMissionsManager.OnMissionClaimed -= CheckForNonClaimedMissions;
        // Removed by owner, as no reference to the lambda is kept.
        _signalHub.RemoveAllListeners(this);
    }
}
