/*
 * Lists the game's tokens by handing the client's result to the inherited loader, marked as not
 * the player's.
 */
using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>Every token of the game.</summary>
public sealed class QuellinTokensView : QuellinTokenList
{
    protected override bool Mine => false;

    protected override async Task<IReadOnlyList<TokenInfo>?> Fetch() => await Client.GetGameTokens();
}
