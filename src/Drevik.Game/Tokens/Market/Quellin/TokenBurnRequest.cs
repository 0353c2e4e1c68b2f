namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>Destroys units of a token held by a wallet.</summary>
public sealed class TokenBurnRequest : JsonRecord
{
    public string from = "";
    public string fqTn = "";
    public int quantity;
}
