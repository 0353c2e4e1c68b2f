using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Game.Tokens.Market;

/// <summary>The wallet that the market's own lists and orders are for: the one the wallet plug-in last reported connected.</summary>
internal static class MarketWallet
{
    /// <summary>Null while no wallet is connected.</summary>
    public static string? Address => AppConnectManagerCallbacks.Instance?.State is
    { Status: AppConnectStatus.Connected, WalletAddress: { Length: > 0 } address }
        ? address
        : null;
}
