using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>Takes the plug-in's word that it has finished setting itself up.</summary>
public sealed class SdkCallbacks : PluginCallbacks<SdkCallbacks>
{
    public const string ObjectName = "VyrSdkCallbacks";

    private static readonly ListenerList<Action> Initialized = new(nameof(OnSdkInitialized));

    static SdkCallbacks() => Runtime.Stopped += Initialized.Clear;

    public static event Action? OnSdkInitialized
    {
        add => Initialized.Add(value);
        remove => Initialized.Remove(value);
    }

    /// <summary>The text says nothing that the game reads.</summary>
    public void ForwardOnSdkInitializedEvent(string msg) => EventInvoker.InvokeEvent(Initialized.Handlers);

    public override bool Receive(string method, string message)
    {
        if (method != nameof(ForwardOnSdkInitializedEvent))
            return false;

        ForwardOnSdkInitializedEvent(message);
        return true;
    }
}
