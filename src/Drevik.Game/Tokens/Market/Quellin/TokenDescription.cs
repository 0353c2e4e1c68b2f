namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>What both ways of creating a token say about it.</summary>
public abstract class TokenDescription : JsonRecord
{
    public bool displayInDiscovery;
    public string to = "";
    public int amount;
    public Dictionary<string, TokenMutableProperty> mutableProperties = [];
    public Dictionary<string, TokenProperty> properties = [];
    public string description = "";
    public string displayName = "";
    public string fqTn = "";
}
