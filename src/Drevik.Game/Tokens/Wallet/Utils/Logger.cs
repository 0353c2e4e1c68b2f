/*
 * Each level's method puts its own word and the tag before the message and hands it to EngineLog.
 * The User methods and the two listener lines go through D, W or E, so the format is set in those
 * three.
 */
namespace Drevik.Game.Tokens.Wallet.Utils;

/// <summary>The wallet bridge's log lines, each marked with the bridge's tag. There is no level filter.</summary>
public static class Logger
{
    public const string SdkTag = "VyrSdk";

    /// <summary>
    /// Goes out at the engine's info level, so just the word "Debug" marks it.
    /// </summary>
    public static void D(string message) => EngineLog.Info($"Debug [{SdkTag}] {message}");

    public static void W(string message) => EngineLog.Warning($"Warning [{SdkTag}] {message}");

    public static void E(string message) => EngineLog.Error($"Error [{SdkTag}] {message}");

    public static void UserDebug(string message) => D(message);

    public static void UserWarning(string message) => W(message);

    public static void UserError(string message) => E(message);

    public static void LogSubscribedToEvent(string eventName) => D($"Listener has been added to callback: {eventName}");

    public static void LogUnsubscribedToEvent(string eventName) => D($"Listener has been removed from callback: {eventName}");
}
