/*
 * Listens to the frame's Closed event for all screens and picks out its own by exact class, so a
 * screen derived from T does not complete it.
 */
namespace Drevik.Foundation.Ui.Queueing;

/// <summary>Opens a screen and is complete when that screen has closed.</summary>
public sealed class ScreenTask<T>(int priority, IScreenProperties? properties, UIFrame uiFrame) : IQueueableTask
    where T : UIScreenBase
{
    public event Action<IQueueableTask>? OnComplete;

    public int Priority => priority;

    public void Execute()
    {
        uiFrame.AddEventForAllScreens(OnScreenEvent.Closed, OnScreenClosed);
        uiFrame.Open<T>(properties);
    }

    private void OnScreenClosed(UIScreenBase screen)
    {
        if (screen.GetType() != typeof(T))
            return;

        // Unsubscribed before completion is reported, because the queue starts its next task
        // inside that call.
        uiFrame.RemoveEventForAllScreens(OnScreenEvent.Closed, OnScreenClosed);
        OnComplete?.Invoke(this);
    }
}
