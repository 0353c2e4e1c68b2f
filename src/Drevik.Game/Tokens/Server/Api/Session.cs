using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>The answer to a login: the session's token, the token that would renew it, and whether the account is new.</summary>
public sealed class Session
{
    [JsonProperty("created")]
    public bool Created { get; init; }

    [JsonProperty("token")]
    public string? Token { get; init; }

    [JsonProperty("refresh_token")]
    public string? RefreshToken { get; init; }
}
