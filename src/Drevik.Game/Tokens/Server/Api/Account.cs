using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>An account of the game backend as a request's body: its kind's credential after a map of extra values.</summary>
public abstract class Account
{
    /// <summary>Always sent, as {} when empty.</summary>
    [JsonProperty("vars", Order = -2)]
    public Dictionary<string, string> Vars { get; init; } = [];
}
