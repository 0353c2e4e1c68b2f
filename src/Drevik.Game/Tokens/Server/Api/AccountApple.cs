using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>An Apple account, by the identity token of its sign-in.</summary>
public sealed class AccountApple : Account
{
    [JsonProperty("token")]
    public string? Token { get; init; }
}
