/*
 * Carries the answer to a wallet link; NakamaJson refuses a status outside LinkAddressStatus.
 */
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>How tying a wallet ended.</summary>
public sealed class DrevikAddressLinkResponse
{
    [JsonProperty("owned_artifacts")]
    public List<DrevikArtifact> OwnedArtifacts { get; init; } = [];

    /// <summary>
    /// Stays 0, SUCCESS, when the answer has no such member.
    /// </summary>
    [JsonProperty("status")]
    public LinkAddressStatus Status { get; init; }

    [JsonProperty("linked_wallet")]
    public string? LinkedWallet { get; init; }
}
