namespace Drevik.Game.Tokens.Wallet.Utils;

/// <summary>The listeners of one of the bridge's static events; each that comes or goes is logged by the event's name.</summary>
public sealed class ListenerList<TDelegate>(string eventName)
    where TDelegate : Delegate
{
    public TDelegate? Handlers { get; private set; }

    public void Add(TDelegate? handler)
    {
        Handlers = (TDelegate?)Delegate.Combine(Handlers, handler);
        Logger.LogSubscribedToEvent(eventName);
    }

    public void Remove(TDelegate? handler)
    {
        Handlers = (TDelegate?)Delegate.Remove(Handlers, handler);
        Logger.LogUnsubscribedToEvent(eventName);
    }

    /// <summary>A new run starts with no listeners.</summary>
    public void Clear() => Handlers = null;
}
