using System.Globalization;
using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>Says in the log which page it would show, and shows none.</summary>
public sealed class WalletPresenterSimulator : WalletPresenterBase
{
    public override bool IsWalletApplicationInstalled()
    {
        Logger.UserDebug("Checking if the wallet app is installed");
        return false;
    }

    public override void ShowToken(string fqtn) => Logger.UserDebug($"Showing in-app page for token '{fqtn}'");

    public override void ShowCollection(string fqcn) => Logger.UserDebug($"Showing in-app page for collection '{fqcn}'");

    public override void ShowGame(string fqgn) => Logger.UserDebug($"Showing in-app page for game '{fqgn}'");

    public override void ShowWallet() => Logger.UserDebug("Showing in-app wallet page...");

    public override void ShowProfile() => Logger.UserDebug("Showing in-app profile page...");

    public override void OpenTokenInWalletApplication(string fqtn) =>
        Logger.UserDebug($"Opening wallet application with token '{fqtn}'");

    public override void OpenCollectionInWalletApplication(string fqcn) =>
        Logger.UserDebug($"Opening wallet application with collection '{fqcn}'");

    public override void OpenGameInWalletApplication(string fqgn) =>
        Logger.UserDebug($"Opening wallet application with game '{fqgn}'");

    public override void OpenWalletApplication() => Logger.UserDebug("Opening wallet application...");

    public override void VerifyWalletAddressInWalletApplication(string walletAddress) =>
        Logger.UserDebug($"Validating address '{walletAddress}'");

    public override void LoadBalanceInWalletApplication(string walletAddress) =>
        Logger.UserDebug($"Loading balance for '{walletAddress}'");

    public override void LoadBalanceInWalletApplication(string walletAddress, int amount) =>
        Logger.UserDebug($"Loading balance for '{walletAddress}' by {amount.ToString(CultureInfo.InvariantCulture)}");

    public override void ConfirmTransactionInWalletApplication(string transactionId) =>
        Logger.UserDebug($"Opening wallet application with transaction id '{transactionId}'");
}
