/*
 * Carries the answer to a generate call, whose status tells how to read the rest.
 */
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>The artifact that the backend made, or why it made none.</summary>
public sealed class DrevikArtifactGenerateResponse
{
    [JsonProperty("newly_generated_artifact")]
    public DrevikArtifact? NewlyGeneratedArtifact { get; init; }

    [JsonProperty("owned_artifacts")]
    public List<DrevikArtifact> OwnedArtifacts { get; init; } = [];

    /// <summary>
    /// Accepts "COOL_DOWN" or 1 alike; an unknown value fails the whole read.
    /// </summary>
    [JsonProperty("status")]
    public GenerateArtifactStatus Status { get; init; }

    [JsonProperty("seconds_until_next_generate")]
    public int SecondsUntilNextGenerate { get; init; }
}
