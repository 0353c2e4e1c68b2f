using Drevik.Game.Tokens.Wallet.AppConnect;
using Drevik.Game.Tokens.Wallet.Plugin;
using Drevik.Game.Tokens.Wallet.Presenters;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>The bridge over the installed wallet plug-in.</summary>
public sealed class SdkAndroid : SdkBase
{
    private static readonly PluginClass Plugin = WalletPlugin.Open("SdkPlugin");
    private static readonly string[] EnvironmentNames = Enum.GetNames<QuellinEnvironment>();

    private SdkConfiguration? _configuration;

    internal SdkAndroid() => InitSingletons<CustomPresenter>();

    /// <summary>Travels as the member's name in capitals; an answer that names none reads as production.</summary>
    public override QuellinEnvironment Environment
    {
        get
        {
            var name = Plugin.Call<string>("getEnvironment");
            return EnvironmentNames.Contains(name, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse<QuellinEnvironment>(name!, ignoreCase: true)
                : QuellinEnvironment.Production;
        }
        set => Plugin.Call("setEnvironment", value.ToString().ToUpperInvariant());
    }

    public override SdkConfiguration? Configuration
    {
        get => _configuration;
        set
        {
            _configuration = value;
            Plugin.Call("setConfiguration", value?.ToJson());
        }
    }

    public override AppConnectManagerBase AppConnectManager => new AppConnectManagerAndroid();

    public override WalletPresenterBase WalletPresenter => new WalletPresenterAndroid();

    public override void Initialize(string userId) => Plugin.Call("initialize", userId);

    public override void LoadWalletView() => Plugin.Call("loadWalletView");
}
