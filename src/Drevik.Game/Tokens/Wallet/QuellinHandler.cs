using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Plugin;
using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>
/// The game's side of the wallet connection: sets the plug-in up, follows what it reports, knows the connected wallet's
/// address and whether the wallet's view is on screen, and offers two waits that flows await. Neither wait lasts for ever:
/// a plug-in that never answers must not lock the flow behind it.
/// </summary>
public sealed class QuellinHandler : IDisposable
{
    /// <summary>How often the waits look again, in seconds.</summary>
    public const float PollSeconds = 0.5f;

    /// <summary>How long a connection may take to be approved before it counts as failed, in seconds.</summary>
    public const float ConnectLimitSeconds = 60f;

    /// <summary>How long the wallet's view may stay open before a flow stops waiting for it, in seconds. A sale in the
    /// wallet application takes the player longer than approving a connection.</summary>
    public const float ViewLimitSeconds = 300f;

    public const string ConnectionFailed = "Connection failed";
    public const string WalletStayedOpen = "The wallet did not close";

    private bool initialized;
    private string walletAddress = "";
    private bool waitForStateUpdate;

    public QuellinHandler()
    {
        AppConnectManagerCallbacks.OnStateUpdated += HandleStateUpdate;
        WalletPresenterCallbacks.OnWalletShow += WalletShown;
        WalletPresenterCallbacks.OnWalletDismiss += WalletClosed;
        Initialize();
    }

    /// <summary>The plug-in's last report; <see cref="AppConnectStatus.Connected"/> is the only success.</summary>
    public AppConnectStatus status { get; private set; }

    public bool WalletViewIsVisible { get; private set; }

    /// <summary>Raised when a report turns the wallet connected after it was not.</summary>
    public event Action? Connected;

    /// <summary>The connected wallet's address as last reported; empty before any.</summary>
    public string WalletAddress => walletAddress;

    /// <summary>Once per handler: the staging platform for a debug build, production for any other.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        Sdk.Environment = Runtime.Host.IsDebugBuild ? QuellinEnvironment.Staging : QuellinEnvironment.Production;
        Sdk.Initialize(DeviceInfo.Id);
        initialized = true;
    }

    /// <summary>Every report counts, whether or not a connection is waiting for it.</summary>
    public void HandleStateUpdate(AppConnectState state)
    {
        bool wasConnected = status == AppConnectStatus.Connected;
        status = state.Status;
        walletAddress = state.WalletAddress ?? "";
        EngineLog.Info($"The wallet is {status} at '{walletAddress}'");
        waitForStateUpdate = false;
        if (!wasConnected && status == AppConnectStatus.Connected)
            Connected?.Invoke();
    }

    public void WalletShown() => WalletViewIsVisible = true;

    public void WalletClosed() => WalletViewIsVisible = false;

    /// <summary>Connects the wallet: silently, or through the platform's connect view.</summary>
    /// <exception cref="QuellinException">"Connection failed": the plug-in reported anything but a connection, or nothing in time.</exception>
    public async Task Connect(bool silent, CancellationToken cancellation = default)
    {
        if (status == AppConnectStatus.Connected)
            return;

        // Messages already on their way, such as the report that follows setting the plug-in up, are no answer to this
        // request: let them arrive first.
        if (PluginMessages.Pending > 0)
        {
            double giveUp = Clock.RealTime + ConnectLimitSeconds;
            await Await.Until(() => PluginMessages.Pending == 0 || Clock.RealTime >= giveUp, cancellation);
            if (status == AppConnectStatus.Connected)
                return;
        }

        waitForStateUpdate = true;
        var manager = Sdk.AppConnectManager;
        if (silent)
            manager.ConnectWallet(DeviceInfo.Id);
        else
            manager.LoadConnectWalletView(DeviceInfo.Id);

        if (!await Waited(() => waitForStateUpdate, ConnectLimitSeconds, cancellation))
        {
            // Ends the plug-in's attempt too, so that its view does not linger over the game.
            waitForStateUpdate = false;
            manager.CancelConnect();
            throw new QuellinException(ConnectionFailed);
        }

        if (status != AppConnectStatus.Connected)
            throw new QuellinException(ConnectionFailed);
    }

    /// <summary>Returns once the wallet's view is closed: at once when it is not shown.</summary>
    /// <exception cref="QuellinException">The view was still reported open after <see cref="ViewLimitSeconds"/>.</exception>
    public async Task WaitWhileUIOpen(CancellationToken cancellation = default)
    {
        if (await Waited(() => WalletViewIsVisible, ViewLimitSeconds, cancellation))
            return;

        // A dismissal that never came must not make every later flow wait as long again.
        WalletViewIsVisible = false;
        throw new QuellinException(WalletStayedOpen);
    }

    public void Dispose()
    {
        AppConnectManagerCallbacks.OnStateUpdated -= HandleStateUpdate;
        WalletPresenterCallbacks.OnWalletShow -= WalletShown;
        WalletPresenterCallbacks.OnWalletDismiss -= WalletClosed;
    }

    /// <summary>Looks every <see cref="PollSeconds"/> of the game's unscaled clock while the condition holds.</summary>
    /// <returns>False when it still held after the limit.</returns>
    private static async Task<bool> Waited(Func<bool> holds, float limitSeconds, CancellationToken cancellation)
    {
        double giveUp = Clock.RealTime + limitSeconds;
        while (holds())
        {
            if (Clock.RealTime >= giveUp)
                return false;
            await Await.RealSeconds(PollSeconds, cancellation);
        }

        return true;
    }
}
