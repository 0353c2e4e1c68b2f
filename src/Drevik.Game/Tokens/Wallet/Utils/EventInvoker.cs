/*
 * Every InvokeEvent overload takes the same path: CanInvokeEvent turns away an event with no
 * listeners and warns of a crowded one, then a debug line is written, then the delegate is called.
 * Listeners run one after another on the caller's thread. An exception from one reaches the caller
 * and keeps the later ones from running.
 */
namespace Drevik.Game.Tokens.Wallet.Utils;

/// <summary>Raises the bridge's events with a log line, and warns of listeners that were never taken off.</summary>
public static class EventInvoker
{
    /// <summary>More listeners than this on one event usually means that some forgot to unsubscribe.</summary>
    private const int ListenerWarningCount = 5;

    public static bool CanInvokeEvent(Delegate? evt)
    {
        if (evt is null)
            return false;

        // Five listeners pass in silence and a sixth brings the warning, but the event is still
        // raised.
        if (evt.GetInvocationList().Length > ListenerWarningCount)
        {
            Logger.W($"Ads Event ({TextOf(evt)}) has over {ListenerWarningCount} subscribers. "
                + "Please make sure you are properly un-subscribing to actions!!!");
        }

        return true;
    }

    public static void InvokeEvent(Action? evt)
    {
        if (!CanInvokeEvent(evt))
            return;

        Logger.D($"Invoking event: {TextOf(evt!)}");
        evt!();
    }

    public static void InvokeEvent<T>(Action<T>? evt, T param)
    {
        if (!CanInvokeEvent(evt))
            return;

        Logger.D($"Invoking event: {TextOf(evt!)}. Param: {param}");
        evt!(param);
    }

    public static void InvokeEvent<T1, T2>(Action<T1, T2>? evt, T1 param1, T2 param2)
    {
        if (!CanInvokeEvent(evt))
            return;

        Logger.D($"Invoking event: {TextOf(evt!)}. Params: {param1}, {param2}");
        evt!(param1, param2);
    }

    public static void InvokeEvent<T1, T2, T3>(Action<T1, T2, T3>? evt, T1 param1, T2 param2, T3 param3)
    {
        if (!CanInvokeEvent(evt))
            return;

        Logger.D($"Invoking event: {TextOf(evt!)}. Params: {param1}, {param2}, {param3}");
        evt!(param1, param2, param3);
    }

    /// <summary>
    /// Gives the delegate's type, not the event's name: an Action&lt;string&gt; reads "Action`1".
    /// </summary>
    private static string TextOf(Delegate evt) => evt.GetType().Name;
}
