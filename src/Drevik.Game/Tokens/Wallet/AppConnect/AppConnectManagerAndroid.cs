using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>The connection calls, handed to the plug-in's class of them.</summary>
public sealed class AppConnectManagerAndroid : AppConnectManagerBase
{
    private static readonly PluginClass Plugin = WalletPlugin.Open("AppConnectManagerPlugin");

    public override void LoadConnectWalletView(string userId) => Plugin.Call("loadConnectWalletView", userId);

    public override void ConnectWallet(string userId) => Plugin.Call("connectWallet", userId);

    public override void CancelConnect() => Plugin.Call("cancelConnect");

    public override void DisconnectCurrentSession() => Plugin.Call("disconnectCurrentSession");

    public override void DisconnectAllSessions() => Plugin.Call("disconnectAllSessions");
}
