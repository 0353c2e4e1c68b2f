namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>One sell offer.</summary>
public sealed class TokenOffersInfo
{
    public int id;
    public int price;
    public int amount;
    public string? fqTn;
    public string? sellerAddress;
    public long createdAt;
}
