using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Game.Tokens.Wallet.Plugin;

/// <summary>
/// The wallet plug-in of a desktop, where no wallet application exists. It keeps what it is told and answers truthfully:
/// every connection ends in "not installed", no page can be shown, and nothing is ever connected.
/// </summary>
public sealed class DesktopWalletPlugin : IWalletPlugin
{
    private string _environment = nameof(QuellinEnvironment.Production).ToUpperInvariant();
    private bool _warned;

    public string? Configuration { get; private set; }

    public bool IsLoadBalancePresenterProvided { get; private set; }

    public object? CallStatic(string className, string method, params object?[] args)
    {
        switch ((className, method))
        {
            case ("SdkPlugin", "initialize"):
                AppConnectStateJson.Send(AppConnectStatus.ErrorWalletNotInstalled);
                PluginMessages.Send(SdkCallbacks.ObjectName, nameof(SdkCallbacks.ForwardOnSdkInitializedEvent), "");
                return null;
            case ("SdkPlugin", "setEnvironment"):
                _environment = (string)args[0]!;
                return null;
            case ("SdkPlugin", "getEnvironment"):
                return _environment;
            case ("SdkPlugin", "setConfiguration"):
                Configuration = (string?)args[0];
                return null;
            case ("AppConnectManagerPlugin", "loadConnectWalletView" or "connectWallet" or "cancelConnect"):
                AppConnectStateJson.Send(AppConnectStatus.ErrorWalletNotInstalled);
                return null;
            case ("AppConnectManagerPlugin", "disconnectCurrentSession" or "disconnectAllSessions"):
                AppConnectStateJson.Send(AppConnectStatus.Disconnected);
                return null;
            case ("WalletPresenterPlugin", "isWalletApplicationInstalled"):
                return false;
            case ("SdkPlugin", "loadWalletView"):
            case ("WalletPresenterPlugin", _):
                NotSupported();
                return null;
            case ("CustomPresenterPlugin", "setIsLoadBalancePresenterProvided"):
                IsLoadBalancePresenterProvided = (bool)args[0]!;
                return null;
            default:
                throw new MissingMethodException(className, method);
        }
    }

    /// <summary>Once a run is enough to explain why no page opens.</summary>
    private void NotSupported()
    {
        if (!_warned)
            EngineLog.Warning("The token platform's pages need its wallet application, which a desktop does not have");
        _warned = true;
    }
}
