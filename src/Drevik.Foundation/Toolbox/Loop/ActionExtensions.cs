namespace Drevik.Foundation.Toolbox.Loop;

/// <summary>Raises callback lists whose subscribers must not be able to stop each other.</summary>
public static class ActionExtensions
{
    /// <summary>Calls every subscriber; one that fails is logged and the rest still run.</summary>
    public static void SafeInvoke(this Action? action)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(action))
            EngineLog.Guard(subscriber);
    }
}
