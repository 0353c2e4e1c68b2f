/*
 * Passes a message to the engine log when its severity reaches one static threshold, which
 * StartServer sets from the server asset.
 */
namespace Drevik.Game.Tokens.Server;

/// <summary>The log of the backend session and the account providers: every line begins "[Nakama] ".</summary>
public static class NakamaLog
{
    private const string Prefix = "[Nakama] ";

    static NakamaLog() => Runtime.Stopped += () => logLevel = NakamaLogLevel.Info;

    public static NakamaLogLevel logLevel { get; set; } = NakamaLogLevel.Info;

    public static void LogInfo(string text)
    {
        // At Warning (1) an info line is dropped, since 1 <= 0 is false; None (3) fails this test
        // in all three methods.
        if (logLevel <= NakamaLogLevel.Info)
            EngineLog.Info(Prefix + text);
    }

    public static void LogWarning(string text)
    {
        if (logLevel <= NakamaLogLevel.Warning)
            EngineLog.Warning(Prefix + text);
    }

    public static void LogError(string text)
    {
        if (logLevel <= NakamaLogLevel.Error)
            EngineLog.Error(Prefix + text);
    }
}
