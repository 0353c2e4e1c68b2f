namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>Puts a token up for sale on the platform's market.</summary>
public sealed class TokenSellRequest : JsonRecord
{
    public string seller = "";
    public string fqTn = "";
    public int price;
    public string orderType = "";
    public int amount;
}
