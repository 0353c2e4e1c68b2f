namespace Drevik.Engine;

/// <summary>One line of the engine log, with the exception behind it and the object it is about, if any.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null, object? Context = null)
{
    public override string ToString() =>
        $"{Severity}: {Message}{(Context is null ? "" : $" [{Context}]")}{(Exception is null ? "" : $"\n{Exception}")}";
}
