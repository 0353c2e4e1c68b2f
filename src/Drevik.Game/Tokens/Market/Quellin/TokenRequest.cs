namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>Creates a token from its JSON alone. Its own field is written before the inherited ones.</summary>
public sealed class TokenRequest : TokenDescription
{
    public string imageUrl = "";
}
