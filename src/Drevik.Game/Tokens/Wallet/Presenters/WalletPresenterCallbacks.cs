using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet.Presenters;

/// <summary>
/// Hears the wallet view open and close. The game's own market screen raises the same two events, so that waiting for the
/// wallet treats both alike.
/// </summary>
public sealed class WalletPresenterCallbacks : PluginCallbacks<WalletPresenterCallbacks>
{
    public const string ObjectName = "VyrWalletPresenterCallbacks";

    private static readonly ListenerList<Action> Shown = new(nameof(OnWalletShow));
    private static readonly ListenerList<Action> Dismissed = new(nameof(OnWalletDismiss));

    static WalletPresenterCallbacks() => Runtime.Stopped += () =>
    {
        Shown.Clear();
        Dismissed.Clear();
    };

    public static event Action? OnWalletShow
    {
        add => Shown.Add(value);
        remove => Shown.Remove(value);
    }

    public static event Action? OnWalletDismiss
    {
        add => Dismissed.Add(value);
        remove => Dismissed.Remove(value);
    }

    /// <summary>The text says nothing that the game reads.</summary>
    public void ForwardOnWalletShowEvent(string msg) => EventInvoker.InvokeEvent(Shown.Handlers);

    /// <inheritdoc cref="ForwardOnWalletShowEvent"/>
    public void ForwardOnWalletDismissEvent(string msg) => EventInvoker.InvokeEvent(Dismissed.Handlers);

    public override bool Receive(string method, string message)
    {
        switch (method)
        {
            case nameof(ForwardOnWalletShowEvent):
                ForwardOnWalletShowEvent(message);
                return true;
            case nameof(ForwardOnWalletDismissEvent):
                ForwardOnWalletDismissEvent(message);
                return true;
            default:
                return false;
        }
    }
}
