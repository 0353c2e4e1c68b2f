namespace Drevik.Game.Tokens.Server.Providers.Platforms;

/// <summary>What Apple says of a user id that signed in before.</summary>
public enum AppleCredentialState
{
    Revoked = 0,
    Authorized = 1,
    NotFound = 2,
    Transferred = 3,
}
