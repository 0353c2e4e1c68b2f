using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>Where the plug-in asks for a screen of the game's own to top up the wallet's balance.</summary>
public abstract class CustomPresenterBase : PluginCallbacks<CustomPresenterBase>
{
    public const string ObjectName = "VyrCustomPresenter";

    /// <summary>The game's balance screen, or none.</summary>
    protected abstract Action? LoadBalance { get; }

    /// <summary>Nothing happens while the game offers no such screen.</summary>
    public void ShowLoadBalance(string msg) => EventInvoker.InvokeEvent(LoadBalance);

    public override bool Receive(string method, string message)
    {
        if (method != nameof(ShowLoadBalance))
            return false;

        ShowLoadBalance(message);
        return true;
    }
}
