namespace Drevik.Game.Tokens.Wallet;

/// <summary>How much the wallet plug-in writes to its own log.</summary>
public enum SdkLogLevel
{
    Debug = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
