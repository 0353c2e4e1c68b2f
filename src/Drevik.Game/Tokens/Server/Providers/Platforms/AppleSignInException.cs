namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>A sign-in with Apple failed; its code tells whether the player cancelled it.</summary>
public sealed class AppleSignInException(AppleAuthorizationErrorCode code, string message) : Exception(message)
{
    public AppleAuthorizationErrorCode Code => code;
}
