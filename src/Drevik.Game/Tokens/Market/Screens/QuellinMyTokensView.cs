using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>The tokens in the connected wallet; none while no wallet is connected.</summary>
public sealed class QuellinMyTokensView : QuellinTokenList
{
    protected override bool Mine => true;

    protected override async Task<IReadOnlyList<TokenInfo>?> Fetch() =>
        MarketWallet.Address is { } wallet ? await Client.GetUserTokens(wallet) : null;
}
