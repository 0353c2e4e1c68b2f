using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Plugin;
using Drevik.Game.Tokens.Wallet.Presenters;
using Drevik.Game.Tokens.Wallet.Utils;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>The bridge with a simulated wallet in place of the plug-in, for testers against servers on this machine.</summary>
public sealed class SdkSimulator : SdkBase
{
    private SdkConfiguration? _configuration;

    internal SdkSimulator() => InitSingletons<CustomPresenterSimulator>();

    public override QuellinEnvironment Environment { get; set; } = QuellinEnvironment.Production;

    public override SdkConfiguration? Configuration
    {
        get => _configuration;
        set
        {
            _configuration = value;
            Logger.D($"Setting quellin config: {value?.ToJson()}");
        }
    }

    public override AppConnectManagerBase AppConnectManager => new AppConnectManagerSimulator();

    public override WalletPresenterBase WalletPresenter => new WalletPresenterSimulator();

    /// <summary>Starts with no wallet connected.</summary>
    public override void Initialize(string userId)
    {
        AppConnectStateJson.Send(AppConnectStatus.Disconnected);
        PluginMessages.Send(SdkCallbacks.ObjectName, nameof(SdkCallbacks.ForwardOnSdkInitializedEvent), "");
    }

    public override void LoadWalletView() => Logger.D("Showing the wallet view...");

    public override bool HandleDeeplink(string deeplink)
    {
        Logger.D($"Returning from a deeplink: {deeplink}");
        return false;
    }
}
