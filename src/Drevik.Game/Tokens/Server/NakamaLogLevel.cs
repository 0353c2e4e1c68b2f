namespace Drevik.Game.Tokens.Server;

/// <summary>How much of the backend session's log is written.</summary>
public enum NakamaLogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    None = 3,
}
