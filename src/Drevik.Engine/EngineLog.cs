namespace Drevik.Engine;

/// <summary>The one log. It keeps nothing itself: the host and the game listen to <see cref="Written"/>.</summary>
public static class EngineLog
{
    /// <summary>Raised on the thread that logs. Listeners are dropped when the engine stops.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Write(new(LogSeverity.Info, message, null, context));

    public static void Warning(string message, object? context = null) => Write(new(LogSeverity.Warning, message, null, context));

    public static void Error(string message, object? context = null) => Write(new(LogSeverity.Error, message, null, context));

    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogSeverity.Error, exception.Message, exception, context));

    /// <summary>Runs a callback whose failure must not stop its caller: an exception is logged and goes no further.</summary>
    public static void Guard(Action? callback, object? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    internal static void Reset() => Written = null;

    private static void Write(LogEntry entry) => Written?.Invoke(entry);
}
