namespace Drevik.Foundation.Signals;

/// <summary>The base of every signal.</summary>
public abstract class ABaseSignal
{
    public abstract void RemoveListener(object? attachedObject);
}

/// <summary>A signal's handlers, at most one for each owner, in the order in which they were attached.</summary>
public abstract class ABaseSignal<THandler> : ABaseSignal where THandler : Delegate
{
    private readonly Dictionary<object, THandler> _handlers = new(ReferenceEqualityComparer.Instance);

    /// <summary>Immutable, so a dispatch reaches exactly the handlers that were attached when it began.</summary>
    private protected THandler? Callback { get; private set; }

    /// <exception cref="SignalAlreadyAttachedException">The owner already has a handler on this signal.</exception>
    public void AddListener(object? attachedObject, THandler handler)
    {
        if (attachedObject is null)
            return;
        if (!_handlers.TryAdd(attachedObject, handler))
            throw new SignalAlreadyAttachedException();

        Callback = (THandler)Delegate.Combine(Callback, handler);
        SignalHub.RecordAttachment(attachedObject, this);
    }

    public override void RemoveListener(object? attachedObject)
    {
        if (attachedObject is not null && _handlers.Remove(attachedObject, out var handler))
            Callback = (THandler?)Delegate.Remove(Callback, handler);
    }
}
