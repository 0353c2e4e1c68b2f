using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>
/// Answers as a wallet that approves every connection, with made-up addresses. Its reports travel the plug-in's own way, so
/// the rest of the game cannot tell; that is why it is used only against servers on this machine.
/// </summary>
public sealed class AppConnectManagerSimulator : AppConnectManagerBase
{
    public const string SilentWalletAddress = "0x000TEST00WALLET000";
    public const string ViewWalletAddress = "0x000TEST00WALLET0000";
    public const string SilentAccessToken = "DEMO_BEARER_VALUE";

    public override void ConnectWallet(string userId) =>
        ReportLater(1f, new()
        {
            status = nameof(AppConnectStatus.Connected),
            walletAddress = SilentWalletAddress,
            accessToken = SilentAccessToken,
        });

    public override void LoadConnectWalletView(string userId) =>
        ReportLater(3f, new() { status = nameof(AppConnectStatus.Connected), walletAddress = ViewWalletAddress });

    public override void CancelConnect() => AppConnectStateJson.Send(AppConnectStatus.ErrorCanceled);

    public override void DisconnectCurrentSession()
    {
        Logger.D("Wallet disconnected");
        AppConnectStateJson.Send(AppConnectStatus.Disconnected);
    }

    public override void DisconnectAllSessions()
    {
        Logger.D("Wallet disconnected from all sessions");
        AppConnectStateJson.Send(AppConnectStatus.Disconnected);
    }

    /// <summary>In seconds of game time, hosted by the object that takes the reports.</summary>
    private static void ReportLater(float seconds, AppConnectStateJson state) =>
        AppConnectManagerCallbacks.Instance?.CallLater(state.Send, seconds);
}
