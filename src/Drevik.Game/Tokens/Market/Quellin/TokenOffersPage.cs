namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>One page of a wallet's sell offers.</summary>
public sealed class TokenOffersPage
{
    public int currentPage;
    public int totalPages;
    public int size;
    public int numberOfElements;
    public int totalElements;
    public TokenOffersInfo[]? items;
}
