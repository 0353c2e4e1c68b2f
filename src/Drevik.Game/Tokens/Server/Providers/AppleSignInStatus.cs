namespace Drevik.Game.Tokens.Server.Providers;

/// <summary>How a sign-in with Apple ended; the numbers match those of <see cref="LinkResult"/>.</summary>
public enum AppleSignInStatus
{
    Success = 0,
    Failure = 1,
    Canceled = 2,
}
