namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>
/// Shows the token platform's pages: those named Show inside the game, those named Open in the wallet application. Each call
/// returns at once; the wallet view's opening and closing come back to <see cref="WalletPresenterCallbacks"/>.
/// </summary>
/// <remarks>fqtn, fqcn and fqgn are the platform's qualified names of a token, a collection and a game.</remarks>
public abstract class WalletPresenterBase
{
    public abstract bool IsWalletApplicationInstalled();

    public abstract void ShowToken(string fqtn);

    public abstract void ShowCollection(string fqcn);

    public abstract void ShowGame(string fqgn);

    public abstract void ShowWallet();

    public abstract void ShowProfile();

    public abstract void OpenTokenInWalletApplication(string fqtn);

    public abstract void OpenCollectionInWalletApplication(string fqcn);

    public abstract void OpenGameInWalletApplication(string fqgn);

    public abstract void OpenWalletApplication();

    public abstract void VerifyWalletAddressInWalletApplication(string walletAddress);

    public abstract void LoadBalanceInWalletApplication(string walletAddress);

    public abstract void LoadBalanceInWalletApplication(string walletAddress, int amount);

    public abstract void ConfirmTransactionInWalletApplication(string transactionId);
}
