namespace Drevik.Game.Tokens.Wallet.Plugin;

/// <summary>Which wallet plug-in this machine has. A desktop has none of the platform's, so it gets one of its own.</summary>
public static class WalletPlugin
{
    static WalletPlugin() => Runtime.Stopped += () => Installed = new DesktopWalletPlugin();

    public static IWalletPlugin Installed { get; private set; } = new DesktopWalletPlugin();

    public static PluginClass Open(string className) => new(className);

    /// <summary>Puts another plug-in in place for the rest of the run.</summary>
    public static void Install(IWalletPlugin plugin) => Installed = plugin;
}
