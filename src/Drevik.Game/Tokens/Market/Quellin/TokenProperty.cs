namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>A permanent property of a token that is being created.</summary>
public sealed class TokenProperty
{
    public string displayName = "";
    public string value = "";
    public int propertyOrder;
}
