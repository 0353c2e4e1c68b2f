namespace Drevik.Foundation.Signals;

/// <summary>A signal without a payload.</summary>
public abstract class ASignal : ABaseSignal<Action>
{
    public void Dispatch() => Callback?.Invoke();
}

/// <summary>A signal that carries one value.</summary>
public abstract class ASignal<T> : ABaseSignal<Action<T>>
{
    public void Dispatch(T value) => Callback?.Invoke(value);
}

/// <summary>A signal that carries two values.</summary>
public abstract class ASignal<T1, T2> : ABaseSignal<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second) => Callback?.Invoke(first, second);
}

/// <summary>A signal that carries three values.</summary>
public abstract class ASignal<T1, T2, T3> : ABaseSignal<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third) => Callback?.Invoke(first, second, third);
}
