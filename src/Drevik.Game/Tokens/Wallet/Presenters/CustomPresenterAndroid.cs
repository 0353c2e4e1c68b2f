using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>Tells the plug-in whether the game offers a balance screen of its own.</summary>
public class CustomPresenterAndroid : CustomPresenterBase
{
    private static readonly PluginClass Plugin = WalletPlugin.Open("CustomPresenterPlugin");

    private static Action? _loadBalancePresenter;

    static CustomPresenterAndroid() => Runtime.Stopped += () => _loadBalancePresenter = null;

    public static Action? LoadBalancePresenter
    {
        get => _loadBalancePresenter;
        set
        {
            _loadBalancePresenter = value;
            Plugin.Call("setIsLoadBalancePresenterProvided", value is not null);
        }
    }

    protected override Action? LoadBalance => LoadBalancePresenter;
}
