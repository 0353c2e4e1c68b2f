namespace Drevik.Game.Castle.Screens;

/// <summary>Flies a number of reward icons, their starts spread over a number of seconds.</summary>
public sealed class DooberBurstSignal : ASignal<DooberPayload, int, float>
{
    /// <summary>
    /// Sends a burst two frames on: a screen that has just opened is laid out by then, so the icons leave from where its
    /// origin is drawn.
    /// </summary>
    public static IEnumerator AfterLayout(SignalHub signalHub, DooberPayload payload, int count, float duration)
    {
        yield return null;
        yield return null;
        signalHub.Get<DooberBurstSignal>().Dispatch(payload, count, duration);
    }
}
