using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tests.Tokens.Wallet;

/// <summary>A test of the wallet bridge on a fresh engine, with the desktop's plug-in unless it installs the scripted one.</summary>
public abstract class WalletTest : EngineTest
{
    /// <summary>The bridge's latest connection report.</summary>
    protected static AppConnectState State => AppConnectManagerCallbacks.Instance!.State;

    protected static ScriptedWalletPlugin InstallScripted()
    {
        var plugin = new ScriptedWalletPlugin();
        WalletPlugin.Install(plugin);
        return plugin;
    }
}
