using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>A device's account: its id is the whole credential.</summary>
public sealed class AccountDevice : Account
{
    [JsonProperty("id")]
    public string? Id { get; init; }
}
