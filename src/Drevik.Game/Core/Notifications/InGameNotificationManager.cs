namespace Drevik.Game.Core.Notifications;

/// <summary>Shows short messages over the game, one at a time, in the order they were asked for.</summary>
public sealed class InGameNotificationManager : IInjected
{
    /// <summary>The pause after each toast, and how often the queue is looked at while it is empty.</summary>
    private const float PollSeconds = 1f;

    [Inject] private readonly UIFrame _uiFrame = null!;

    /// <summary>The texts waiting to be shown, oldest first.</summary>
    internal readonly List<string> queue = [];

    /// <summary>Whether the player was last told that progress cannot be saved; told again only after saving came back.</summary>
    private bool _toldCannotSave;

    public void OnInjected()
    {
        RunQueue().Forget();
        if (Runtime.Host.IsDebugBuild)
            Debug.Options.DebugOptionsRegistry.AddOptionContainer(new InGameNotificationsDebug(this));
    }

    public void EnqueueNotification(string notification) => queue.Add(notification);

    /// <summary>Queues a toast unless the same one waits already: a button pressed again and again tells its news once.</summary>
    public void EnqueueOnce(string notification)
    {
        if (!queue.Contains(notification, StringComparer.Ordinal))
            queue.Add(notification);
    }

    private async Task RunQueue()
    {
        while (true)
        {
            TellWhetherSaving();
            if (queue.Count > 0)
            {
                var text = queue[0];
                queue.RemoveAt(0);
                await Show(text);
            }

            await Await.Seconds(PollSeconds);
        }
    }

    /// <summary>A player whose progress is not kept is told so once, rather than finding out at the next start.</summary>
    private void TellWhetherSaving()
    {
        if (Preferences.CannotSave == _toldCannotSave)
            return;

        _toldCannotSave = !_toldCannotSave;
        if (_toldCannotSave)
            EnqueueNotification(Localization.GetTranslation("progress-cannot-be-saved"));
    }

    /// <summary>Waits until the toast has closed. One that cannot be shown is logged, and the queue goes on.</summary>
    private async Task Show(string text)
    {
        var closed = new TaskCompletionSource();
        try
        {
            var screen = _uiFrame.Open<InGameNotificationScreen>(new InGameNotificationScreen.ScreenProperties
            {
                Text = text,
                OnClosed = () => closed.TrySetResult(),
            });
            if (screen is null)
            {
                EngineLog.Error($"A toast could not be shown: {text}");
                return;
            }
        }
        catch (Exception failure)
        {
            EngineLog.Error($"A toast could not be shown: {failure.Message}");
            return;
        }

        await closed.Task;
    }
}
