using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Asks the backend to make one of the player's artifacts a token.</summary>
public sealed class DrevikArtifactMintRequest
{
    [JsonProperty("artifact_id")]
    public string? ArtifactId { get; init; }
}
