namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>The page update as a whole: the names of its three parts. It is never sent as such.</summary>
public sealed class GameUpdateMultipartRequest : JsonRecord
{
    public GameUpdateMultipartData? data;
    public string? image;
    public string? backgroundImage;
}
