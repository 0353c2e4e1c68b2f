namespace Drevik.Game.Core.Home.Badges;

/// <summary>The heroes' tab's badge: shown when a power unlocks within the player's reach, until the tab is pressed. Not stored.</summary>
public sealed class BadgeControllerHeroes : NavBarButtonBadgeController
{
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    protected override void OnStart() => _signalHub.Get<PowerUnlockedSignal>().AddListener(this, OnPowerUnlocked);

    protected override void OnOnDestroy() => _signalHub.RemoveAllListeners(this);

    private void OnPowerUnlocked()
    {
        if (QxPlayerData.levelIndex >= _remoteConfigManager.GetConfig<PowerSettings>().unlockAtLevel)
            ShowBadge(true);
    }
}
