/*
 * Replaces the scheduled reminders with a single one, 20 hours ahead, whose text depends on
 * whether the player's level has reached the castle.
 */
namespace Drevik.Game.Core.Notifications;

/// <summary>Owns the daily reminder, which every start of the game puts off again.</summary>
public sealed class QxNotificationManager : Component
{
    private const string _dailyNotifId = "daily";
    private const int DelaySeconds = 20 * 60 * 60;

    [Inject] private readonly MobileNotificationManager _notificationManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public void SetUp()
    {
        // Clearing comes first because it cancels everything, the new reminder included, and
        // because scheduling under the same id does not replace an earlier one.
        _notificationManager.ClearNotifications();
        ScheduleDailyNotification();
    }

    private void ScheduleDailyNotification()
    {
        var hasCastle = QxPlayerData.levelIndex >= _remoteConfigManager.GetConfig<CastleSettings>().unlocksAfterLevel;
        _notificationManager.CreateNotification(
            _dailyNotifId,
            Localization.GetTranslation("notification-daily-title"),
            Localization.GetTranslation(hasCastle ? "notification-raid-description" : "notification-default-description"),
            DelaySeconds);
    }
}
