using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Server.Api;

/// <summary>Ties a wallet to the player's account.</summary>
public sealed class DrevikAddressLinkRequest
{
    [JsonProperty("wallet_address")]
    public string? WalletAddress { get; init; }
}
