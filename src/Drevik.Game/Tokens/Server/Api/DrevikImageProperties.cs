using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Which pictures make up an artifact, as places in the artifacts' configuration.</summary>
public sealed class DrevikImageProperties
{
    [JsonProperty("animal")]
    public int Animal { get; init; }

    [JsonProperty("frame")]
    public int Frame { get; init; }

    [JsonProperty("item")]
    public int Item { get; init; }
}
