using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>The page calls, handed to the plug-in's class of them.</summary>
public sealed class WalletPresenterAndroid : WalletPresenterBase
{
    private static readonly PluginClass Plugin = WalletPlugin.Open("WalletPresenterPlugin");

    public override bool IsWalletApplicationInstalled() => Plugin.Call<bool>("isWalletApplicationInstalled");

    public override void ShowToken(string fqtn) => Plugin.Call("showToken", fqtn);

    public override void ShowCollection(string fqcn) => Plugin.Call("showCollection", fqcn);

    public override void ShowGame(string fqgn) => Plugin.Call("showGame", fqgn);

    public override void ShowWallet() => Plugin.Call("showWallet");

    public override void ShowProfile() => Plugin.Call("showProfile");

    public override void OpenTokenInWalletApplication(string fqtn) => Plugin.Call("openTokenInWalletApplication", fqtn);

    public override void OpenCollectionInWalletApplication(string fqcn) =>
        Plugin.Call("openCollectionInWalletApplication", fqcn);

    public override void OpenGameInWalletApplication(string fqgn) => Plugin.Call("openGameInWalletApplication", fqgn);

    public override void OpenWalletApplication() => Plugin.Call("openWalletApplication");

    public override void VerifyWalletAddressInWalletApplication(string walletAddress) =>
        Plugin.Call("verifyWalletAddressInWalletApplication", walletAddress);

    public override void LoadBalanceInWalletApplication(string walletAddress) =>
        Plugin.Call("loadBalanceInWalletApplication", walletAddress);

    /// <summary>The plug-in tells the two forms apart by name, not by their arguments.</summary>
    public override void LoadBalanceInWalletApplication(string walletAddress, int amount) =>
        Plugin.Call("loadBalanceByAmountInWalletApplication", walletAddress, amount);

    public override void ConfirmTransactionInWalletApplication(string transactionId) =>
        Plugin.Call("confirmTransactionInWalletApplication", transactionId);
}
