namespace Drevik.Game.Core.Analytics;

/// <summary>A warning or an error from the log, as the debugger lists it.</summary>
public readonly record struct LogMessage(LogSeverity LogType, string Time, string Condition, string Trace);
