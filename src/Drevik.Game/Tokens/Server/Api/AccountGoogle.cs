using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>A Google Play Games account, by the player's id token.</summary>
public sealed class AccountGoogle : Account
{
    [JsonProperty("token")]
    public string? Token { get; init; }
}
