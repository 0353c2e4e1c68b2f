namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>A changeable property of a token that is being created.</summary>
public sealed class TokenMutableProperty
{
    public string displayName = "";
    public string value = "";
    public int propertyOrder;
    public bool displayInDiscovery;
}
