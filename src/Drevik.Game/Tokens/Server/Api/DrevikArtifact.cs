/*
 * Holds one artifact as the sync, generate and link answers nest it, filled by NakamaJson under
 * the backend's own member names.
 */
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>An artifact as the backend keeps it.</summary>
public sealed class DrevikArtifact
{
    [JsonProperty("image_properties")]
    public DrevikImageProperties? ImageProperties { get; init; }

    /// <summary>
    /// Empty rather than null when the answer leaves the member out.
    /// </summary>
    [JsonProperty("properties")]
    public List<DrevikArtifactProperty> Properties { get; init; } = [];

    [JsonProperty("artifact_id")]
    public string? ArtifactId { get; init; }

    [JsonProperty("tx_hash")]
    public string? TxHash { get; init; }

    /// <summary>The token's full name once minted.</summary>
    [JsonProperty("fq_tn")]
    public string? FqTn { get; init; }

    [JsonProperty("name")]
    public string? Name { get; init; }
}
