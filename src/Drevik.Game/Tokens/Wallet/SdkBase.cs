using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Presenters;
using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>
/// The wallet bridge's front: sets the plug-in up, and hands out its connection and its pages. One is made per run, and
/// making it makes the four named objects that take the plug-in's messages.
/// </summary>
public abstract class SdkBase
{
    public abstract QuellinEnvironment Environment { get; set; }

    /// <summary>The last configuration set, or none.</summary>
    public abstract SdkConfiguration? Configuration { get; set; }

    /// <summary>A new one on every read: they hold no state.</summary>
    public abstract AppConnectManagerBase AppConnectManager { get; }

    /// <inheritdoc cref="AppConnectManager"/>
    public abstract WalletPresenterBase WalletPresenter { get; }

    public abstract void Initialize(string userId);

    public abstract void LoadWalletView();

    /// <summary>The game takes no deep links from the wallet.</summary>
    public virtual bool HandleDeeplink(string deeplink) => false;

    /// <summary>
    /// Makes the message takers in a fixed order. One of a kind that is already in play stays in charge, and the new one is
    /// left idle with a warning.
    /// </summary>
    protected static void InitSingletons<TCustomPresenter>()
        where TCustomPresenter : CustomPresenterBase, new()
    {
        Make(SdkCallbacks.ObjectName, new SdkCallbacks(), () => SdkCallbacks.Instance);
        Make(AppConnectManagerCallbacks.ObjectName, new AppConnectManagerCallbacks(), () => AppConnectManagerCallbacks.Instance);
        Make(WalletPresenterCallbacks.ObjectName, new WalletPresenterCallbacks(), () => WalletPresenterCallbacks.Instance);
        Make(CustomPresenterBase.ObjectName, new TCustomPresenter(), () => CustomPresenterBase.Instance);
    }

    private static void Make(string name, Component component, Func<Component?> instance)
    {
        var holder = SceneObject.Create(name);
        holder.KeepAcrossScenes();
        holder.Add(component);
        if (instance() != component)
        {
            Logger.UserWarning($"{component.GetType().Name} is already placed on an object in the scene; "
                + $"remove it from the scene and let {name} take its place");
        }
    }
}
