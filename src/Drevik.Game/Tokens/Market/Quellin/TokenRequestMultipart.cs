using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>The "data" part of a token created from a form, whose picture would be the part that <see cref="image"/> names.</summary>
public sealed class TokenRequestMultipart : TokenDescription
{
    /// <summary>Written last, after the inherited fields.</summary>
    [JsonProperty(Order = 1)]
    public string image = "";
}
