using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>An account of an e-mail address and its password.</summary>
public sealed class AccountEmail : Account
{
    [JsonProperty("email")]
    public string? Email { get; init; }

    [JsonProperty("password")]
    public string? Password { get; init; }
}
