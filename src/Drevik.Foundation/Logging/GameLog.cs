/*
 * Messages and exceptions are checked against one static level before they reach EngineLog. That
 * level is the one given to SetLogLevel, or else a default that depends on the kind of build, and
 * a chosen level lapses when Runtime.Stopped is raised. Tagged overloads put the tag into the
 * message and leave the check to their untagged partner.
 */
using System.Globalization;

namespace Drevik.Foundation.Logging;

/// <summary>Writes to the engine's log the messages at or above one global level, with an optional tag in front.</summary>
public static class GameLog
{
    private static GameLogLevel? _logLevel;

    static GameLog() => Runtime.Stopped += () => _logLevel = null;

    /// <summary>
    /// Compared by the declaration order of GameLogLevel: at Warning (1), Log is dropped since 1
    /// &lt;= 0 fails, while LogWarning passes. Disabled stands above Error, so it silences
    /// exceptions too.
    /// </summary>
    private static GameLogLevel Level => _logLevel ?? (Runtime.Host.IsDebugBuild ? GameLogLevel.Info : GameLogLevel.Warning);

    public static void SetLogLevel(GameLogLevel logLevel) => _logLevel = logLevel;

    public static void Log(object? message, Entity? context = null)
    {
        if (Level <= GameLogLevel.Info)
            EngineLog.Info(GetString(message), context);
    }

    public static void Log(string tag, object? message, Entity? context = null) => Log(Tagged(tag, message), context);

    public static void LogWarning(object? message, Entity? context = null)
    {
        if (Level <= GameLogLevel.Warning)
            EngineLog.Warning(GetString(message), context);
    }

    public static void LogWarning(string tag, object? message, Entity? context = null) =>
        LogWarning(Tagged(tag, message), context);

    public static void LogError(object? message, Entity? context = null)
    {
        if (Level <= GameLogLevel.Error)
            EngineLog.Error(GetString(message), context);
    }

    public static void LogError(string tag, object? message, Entity? context = null) => LogError(Tagged(tag, message), context);

    public static void LogException(Exception exception, Entity? context = null)
    {
        if (Level <= GameLogLevel.Error)
            EngineLog.Exception(exception, context);
    }

    public static string GetTagText(string tag) => $"[{tag}] ";

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 1.5 never turns into 1,5.
    /// </summary>
    public static string GetString(object? message) =>
        message is null ? "Null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The log is plain text, so the colour is not applied.</summary>
    public static string GetColoredText(Color colour, string text) => text;

    /// <summary>
    /// Runs before the level check, so even a dropped message is formatted.
    /// </summary>
    private static string Tagged(string tag, object? message) => GetTagText(tag) + GetString(message);
}
