namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>The text part of a page update; the two addresses stay null, as the images travel as parts of their own.</summary>
public sealed class GameUpdateMultipartData : JsonRecord
{
    public string? displayName;
    public string? description;
    public string? imageUrl;
    public string? backgroundImageUrl;
}
