/*
 * Holds one artifact property as three whole numbers, each 0 when the answer leaves it out.
 */
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>One property of a backend artifact.</summary>
public sealed class DrevikArtifactProperty
{
    [JsonProperty("property_type")]
    public int PropertyType { get; init; }

    [JsonProperty("value")]
    public int Value { get; init; }

    [JsonProperty("percent")]
    public int Percent { get; init; }
}
