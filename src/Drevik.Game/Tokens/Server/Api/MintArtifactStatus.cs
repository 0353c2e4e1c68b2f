/*
 * Lists the mint outcomes, which NakamaJson reads by name or number.
 */
namespace Drevik.Game.Tokens.Server.Api;

/// <summary>How a mint ended.</summary>
public enum MintArtifactStatus
{
    SUCCESS = 0,
    ARTIFACT_ID_UNKNOWN = 1,
    WALLET_NOT_LINKED = 2,
    UNKNOWN_FAILURE = 3,
    ALREADY_MINTED = 4,
}
