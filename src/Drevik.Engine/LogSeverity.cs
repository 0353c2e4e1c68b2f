namespace Drevik.Engine;

/// <summary>How bad a logged line is. Tests and tools fail on an error.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
