namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>
/// Asks the wallet to connect, to stop connecting or to disconnect. Nothing is answered here: every outcome arrives later as
/// a report to <see cref="AppConnectManagerCallbacks"/>.
/// </summary>
public abstract class AppConnectManagerBase
{
    /// <summary>The platform's own connect view, in which the player chooses and approves a wallet.</summary>
    public abstract void LoadConnectWalletView(string userId);

    /// <summary>Connects without showing the view first.</summary>
    public abstract void ConnectWallet(string userId);

    public abstract void CancelConnect();

    public abstract void DisconnectCurrentSession();

    public abstract void DisconnectAllSessions();
}
