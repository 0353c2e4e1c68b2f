using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>A Facebook account, by the access token of its login.</summary>
public sealed class AccountFacebook : Account
{
    [JsonProperty("token")]
    public string? Token { get; init; }
}
