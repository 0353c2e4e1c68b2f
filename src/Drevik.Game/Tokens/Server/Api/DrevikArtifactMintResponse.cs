using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>How a mint ended, and its transaction.</summary>
public sealed class DrevikArtifactMintResponse
{
    [JsonProperty("status")]
    public MintArtifactStatus Status { get; init; }

    [JsonProperty("tx_hash")]
    public string? TxHash { get; init; }
}
