namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>The form that creates a token, as a whole: its data part and the name of its picture part. Never sent as such.</summary>
public sealed class TokenCreateMultipart : JsonRecord
{
    public TokenRequestMultipart? data;
    public string? image;
}
