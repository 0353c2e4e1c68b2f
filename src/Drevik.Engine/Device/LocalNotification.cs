namespace Drevik.Engine.Device;

/// <summary>A reminder to show at a local time.</summary>
public sealed record LocalNotification(string Channel, string Title, string Text, DateTime FireTime, int Badge = 0)
{
    /// <summary>Given when the notification is scheduled.</summary>
    public int Id { get; init; }
}
