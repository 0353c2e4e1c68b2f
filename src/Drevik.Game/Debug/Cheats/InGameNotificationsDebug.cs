using System.ComponentModel;
using System.Globalization;
using Drevik.Game.Core.Notifications;

namespace Drevik.Game.Debug.Cheats;

/// <summary>Lets testers queue numbered toasts, to see them come one after another.</summary>
public sealed class InGameNotificationsDebug(InGameNotificationManager inGameNotificationManager)
{
    /// <summary>The number of the next test toast; every run counts from 0.</summary>
    private static int _count;

    private readonly InGameNotificationManager _inGameNotificationManager = inGameNotificationManager;

    static InGameNotificationsDebug() => Runtime.Stopped += () => _count = 0;

    [Category("Notifications")]
    public void EnqueueTest() =>
        _inGameNotificationManager.EnqueueNotification(string.Format(CultureInfo.InvariantCulture, "Test notification {0}", _count++));
}
