using System.Globalization;
using Drevik.Game.Tokens.Market.Quellin;
using Newtonsoft.Json;

namespace Drevik.Game.Tokens.Market;

public sealed partial class QuellinClient
{
    public async Task<Quellin.GameInfo?> GetGameInfo(string fqgn) =>
        await Read<Quellin.GameInfo>("/games/" + QuellinPath.Segment(fqgn, "game name"));

    public async Task<TokenInfo[]?> GetGameTokens() => await Read<TokenInfo[]>($"/tokens/{QuellinPath.Segment(fqgn, "game name")}/");

    public async Task<List<TokenInfo>?> GetUserTokens(string wallet) =>
        await Read<List<TokenInfo>>($"/user/{QuellinPath.Segment(wallet, "wallet")}/tokens/{QuellinPath.Segment(fqgn, "game name")}/");

    /// <summary>One page of the wallet's sell offers, counting from 0.</summary>
    public async Task<TokenOffersPage?> GetUserOffers(string wallet, int pageId)
    {
        string owner = QuellinPath.Segment(wallet, "wallet");
        string page = pageId.ToString(CultureInfo.InvariantCulture);
        return await Read<TokenOffersPage>(
            $"/marketplace/sell-offers/{QuellinPath.Segment(fqgn, "game name")}?userAddress={owner}&orderBy=ID_ASC&page={page}");
    }

    /// <summary>Every sell offer of the wallet, page after page. A page that does not come fails the whole call.</summary>
    public async Task<List<TokenOffersInfo>> GetUserAllOffers(string wallet)
    {
        var offers = new List<TokenOffersInfo>();
        int pages;
        int i = 0;
        do
        {
            var page = await GetUserOffers(wallet, i)
                ?? throw new InvalidOperationException($"Page {i} of the sell offers of {wallet} did not come.");
            offers.AddRange(page.items ?? []);
            pages = page.totalPages;
            i++;
        }
        while (i < pages);

        return offers;
    }

    public async Task<Token?> GetToken(string fqtn) =>
        await Read<Token>($"/tokens/{QuellinPath.Segment(fqgn, "game name")}{QuellinPath.TokenTail(fqtn, fqgn)}/");

    /// <summary>The tokens one after the other, with null in place of each that could not be read.</summary>
    public async Task<List<Token?>> GetTokens(IEnumerable<string> fqtnames)
    {
        var tokens = new List<Token?>();
        foreach (string name in fqtnames)
        {
            try
            {
                tokens.Add(await GetToken(name));
            }
            catch (Exception e) when (e is JsonException or ArgumentException)
            {
                GameLog.LogWarning(Tag, $"The token {name} cannot be read: {e.Message}");
                tokens.Add(null);
            }
        }

        return tokens;
    }
}
