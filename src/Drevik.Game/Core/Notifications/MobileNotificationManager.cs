namespace Drevik.Game.Core.Notifications;

/// <summary>Schedules the reminders that call an absent player back, and remembers whether they agreed to them.</summary>
public sealed class MobileNotificationManager : IInjected
{
    private const string AskedKey = "NotificationAuthRequested";

    public bool IsAutorizationGranted { get; private set; }

    public bool HaveAlreadyAskedForAuthorization
    {
        get => Preferences.GetInt(AskedKey, -1) > 0;
        set => Preferences.SetInt(AskedKey, value ? 1 : -1);
    }

    /// <summary>Asking always grants, so a player who was asked in an earlier run has agreed.</summary>
    public void OnInjected() => IsAutorizationGranted = HaveAlreadyAskedForAuthorization;

    public async Task<bool> RequestAuthorization()
    {
        HaveAlreadyAskedForAuthorization = IsAutorizationGranted = true;
        await Await.NextFrame();
        return true;
    }

    /// <summary>Schedules one more reminder; earlier ones with the same id stay.</summary>
    public void CreateNotification(string id, string title, string content, int totalSeconds)
    {
        LocalNotifications.Register(new(id, "Default_Channel", "Generic notifications", NotificationImportance.High)
        {
            ShowsBadge = true,
            Lights = true,
            Vibrates = true,
            LockScreen = LockScreenVisibility.Private,
        });
        LocalNotifications.Schedule(new LocalNotification(id, title, content, Clock.Now.AddSeconds(totalSeconds), Badge: 1));
    }

    public void ClearNotifications()
    {
        if (LocalNotifications.OpenedFrom is { } opener)
        {
            GameLog.Log(
                nameof(MobileNotificationManager),
                $"AndroidNotification id: {opener.Id} Channel: {opener.Channel} Notification Title: {opener.Title}");
        }

        LocalNotifications.CancelAll();
    }
}
