namespace Drevik.Engine.Device;

/// <summary>A kind of notification, and the manner in which the device presents it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    public bool BypassesDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool Lights { get; init; }

    public bool Vibrates { get; init; }

    public LockScreenVisibility LockScreen { get; init; }
}
