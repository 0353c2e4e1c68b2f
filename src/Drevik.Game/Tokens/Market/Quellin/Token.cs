namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>One token with its properties. The map keys mean nothing; the values count in the order they arrive.</summary>
public sealed class Token : JsonRecord
{
    public string? collectionAddress;
    public string? fqTn;

    /// <summary>As the server gives it.</summary>
    public int createdAt;

    public string? displayName;
    public string? description;
    public string? imageUrl;
    public int totalSupply;
    public Dictionary<string, TokenProperty>? properties;
    public Dictionary<string, TokenMutableProperty>? mutableProperties;

    /// <summary>A permanent property, all text as the platform sends it.</summary>
    public sealed class TokenProperty
    {
        public string? displayName;
        public string? value;
        public string? propertyOrder;
    }

    /// <summary>A property that may change while the token lives.</summary>
    public sealed class TokenMutableProperty
    {
        public string? displayName;
        public string? value;
        public string? propertyOrder;
        public bool displayInDiscovery;
    }
}
