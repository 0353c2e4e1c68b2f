namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>Why a sign-in with Apple failed.</summary>
public enum AppleAuthorizationErrorCode
{
    Unknown = 1000,
    Canceled = 1001,
    InvalidResponse = 1002,
    NotHandled = 1003,
    Failed = 1004,
}
