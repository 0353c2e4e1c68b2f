/*
 * Asks the given manager for a test toast at each call, numbered from 0 by a count that the
 * instances share.
 */
using System.ComponentModel;
using System.Globalization;

namespace Drevik.Game.Core.Notifications;

/// <summary>The testers' button that asks for numbered toasts.</summary>
public sealed class InGameNotificationsDebug(InGameNotificationManager manager)
{
    private static int _count;

    private readonly InGameNotificationManager _inGameNotificationManager = manager;

    /// <summary>
    /// A static count can outlive its instance, so it is set back when the runtime stops.
    /// </summary>
    static InGameNotificationsDebug() => Runtime.Stopped += () => _count = 0;

    [Category("Notification")]
    public void EnqueueTest() =>
        _inGameNotificationManager.EnqueueNotification(string.Format(CultureInfo.InvariantCulture, "Test notification {0}", _count++));
}
