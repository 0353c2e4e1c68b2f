namespace Drevik.Foundation.Logging;

/// <summary>The least serious kind of message that <see cref="GameLog"/> lets through.</summary>
public enum GameLogLevel
{
    Info,
    Warning,
    Error,
    Disabled,
}
