using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>The artifacts that the backend holds for the account, and the wallet tied to it.</summary>
public sealed class DrevikArtifactSyncResponse
{
    [JsonProperty("owned_artifacts")]
    public List<DrevikArtifact> OwnedArtifacts { get; init; } = [];

    [JsonProperty("linked_address")]
    public string? LinkedAddress { get; init; }
}
