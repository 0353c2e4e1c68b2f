/*
 * Polls ShopChestManager about once a second, and on injection and enabling, to show or hide the
 * badge through SetNotification.
 */
namespace Drevik.Game.Meta.Shop;

/// <summary>The badge on the shop's tab while the free chest waits.</summary>
public sealed class ShopChestNavBarNotification : Component, IInjected
{
    internal SceneObject _notification = null!;

    [Inject] private readonly ShopChestManager _shopChestManager = null!;

    private bool _injected;
    private float _lastUpdateTime;
    private bool _isNotificationShown;

    public void OnInjected()
    {
        _injected = true;
        UpdateNotification();
    }

    public void UpdateNotification()
    {
        _lastUpdateTime = Clock.Time;
        // Injection is tested first because OnEnable may run before the manager is set. A kept
        // chest lights the badge even while its restarted timer runs.
        SetNotification(_injected && QxGameManager.gameGlobalsRemoteTune.shopChest
            && (_shopChestManager.HasKeptChest || _shopChestManager.GetSecondsLeft() <= 0));
    }

    public void SetNotification(bool shown)
    {
        // The flag starts false, so a first call with false leaves the object as it was.
        if (shown == _isNotificationShown)
            return;

        _isNotificationShown = shown;
        _notification.SetActive(shown);
    }

    protected override void OnEnable() => UpdateNotification();

    protected override void OnFrame()
    {
        if (Clock.Time - _lastUpdateTime > 1f)
            UpdateNotification();
    }
}
