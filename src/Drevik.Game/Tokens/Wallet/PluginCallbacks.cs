using Drevik.Game.Tokens.Wallet.Plugin;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>
/// A component that takes one kind of the wallet plug-in's messages. The first of its kind to wake is the one in charge,
/// and its object outlives scene changes; another placed by hand stays idle.
/// </summary>
public abstract class PluginCallbacks<TSelf> : Component, IPluginMessageTarget
    where TSelf : PluginCallbacks<TSelf>
{
    static PluginCallbacks() => Runtime.Stopped += () => Instance = null;

    public static TSelf? Instance { get; private set; }

    public abstract bool Receive(string method, string message);

    protected override void OnWake()
    {
        if (Instance.Exists())
            return;

        Instance = (TSelf)this;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
