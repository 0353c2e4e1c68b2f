namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>One entry of a token list.</summary>
public sealed class TokenInfo
{
    public string? fqTn;
    public string? totalSupply;
    public string? displayName;
}
