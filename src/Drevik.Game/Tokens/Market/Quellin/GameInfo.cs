namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>The game's page on the token platform.</summary>
public sealed class GameInfo : JsonRecord
{
    public string? fqGn;

    /// <summary>As the server gives it.</summary>
    public int createdAt;

    public string? displayName;

    /// <summary>The platform's discovery flag, which it sends as text.</summary>
    public string? displayInDiscovery;

    public string? description;
    public string? contractAddress;
    public string? owner;
    public string? imageUrl;
    public string? backgroundImageUrl;
    public AppInfoList[]? appInfoList;

    /// <summary>One application of the game.</summary>
    public sealed class AppInfoList
    {
        public string? packageName;
        public string? publicKey;
        public string? platform;
    }
}
