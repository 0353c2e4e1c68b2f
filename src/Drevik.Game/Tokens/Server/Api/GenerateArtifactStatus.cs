namespace Drevik.Game.Tokens.Server.Api;

/// <summary>How a request for a new artifact ended.</summary>
public enum GenerateArtifactStatus
{
    SUCCESS = 0,
    COOL_DOWN = 1,
    UNKNOWN_FAILURE = 2,
}
