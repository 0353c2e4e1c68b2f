namespace Drevik.Foundation.Signals;

/// <summary>Hands out the one instance of each signal class, and detaches an owner from all its signals at once.</summary>
public sealed class SignalHub
{
    private static readonly Dictionary<object, List<ABaseSignal>> _signalsByObject = new(ReferenceEqualityComparer.Instance);

    private readonly Dictionary<Type, ABaseSignal> _signalsByType = [];

    /// <summary>There is one hub at a time: a new one forgets who was attached through the last.</summary>
    public SignalHub() => _signalsByObject.Clear();

    public T Get<T>() where T : ABaseSignal, new()
    {
        if (!_signalsByType.TryGetValue(typeof(T), out var signal))
            _signalsByType[typeof(T)] = signal = new T();
        return (T)signal;
    }

    public void RemoveAllListeners(object attachedObject)
    {
        if (!_signalsByObject.Remove(attachedObject, out var signals))
            return;

        foreach (var signal in signals)
            signal.RemoveListener(attachedObject);
    }

    internal static void RecordAttachment(object attachedObject, ABaseSignal signal)
    {
        if (!_signalsByObject.TryGetValue(attachedObject, out var signals))
            _signalsByObject[attachedObject] = signals = [];
        if (!signals.Contains(signal))
            signals.Add(signal);
    }
}
