using System.Globalization;

namespace Drevik.Engine.Device;

/// <summary>Scheduled reminders. A closed desktop game cannot show any, so they are logged and kept as records.</summary>
public static class LocalNotifications
{
    private static readonly Dictionary<string, NotificationChannel> _channels = [];
    private static readonly List<LocalNotification> _scheduled = [];
    private static int _lastId;

    static LocalNotifications() => Runtime.Stopped += () =>
    {
        _channels.Clear();
        CancelAll();
        (_lastId, OpenedFrom) = (0, null);
    };

    public static IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    public static IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    /// <summary>The notification that the player tapped to open the game, when the host knows of one.</summary>
    public static LocalNotification? OpenedFrom { get; set; }

    /// <summary>Adds the channel, or updates the one with its id.</summary>
    public static void Register(NotificationChannel channel) => _channels[channel.Id] = channel;

    /// <returns>The notification's id.</returns>
    public static int Schedule(LocalNotification notification)
    {
        if (!_channels.ContainsKey(notification.Channel))
            throw new ArgumentException($"The channel {notification.Channel} is not registered.", nameof(notification));

        _scheduled.Add(notification with { Id = ++_lastId });
        string time = notification.FireTime.ToString("s", CultureInfo.InvariantCulture);
        EngineLog.Info($"Notification \"{notification.Title}\" is due on {notification.Channel} at {time}.");
        return _lastId;
    }

    public static void CancelAll() => _scheduled.Clear();
}
