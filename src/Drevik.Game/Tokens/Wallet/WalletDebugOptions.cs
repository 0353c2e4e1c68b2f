using System.ComponentModel;
using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Game.Tokens.Wallet;

/// <summary>The testers' buttons that drive the wallet bridge directly, and what the bridge last heard from the wallet.</summary>
public sealed class WalletDebugOptions
{
    private const string Group = "NFT";
    private const string LoginSamplePath = "Wallet/LoginSample";

    public static WalletDebugOptions Current { get; } = new();

    /// <summary>The connection as last reported, with the wallet's address once there is one.</summary>
    [Category(Group)]
    public string WalletState => AppConnectManagerCallbacks.Instance?.State is { } state
        ? $"{state.Status} {state.WalletAddress}".TrimEnd()
        : nameof(AppConnectStatus.NotInitialized);

    [Category(Group)]
    public void InitDevelopment() => Init(QuellinEnvironment.Development);

    [Category(Group)]
    public void InitStaging() => Init(QuellinEnvironment.Staging);

    [Category(Group)]
    public void InitProduction() => Init(QuellinEnvironment.Production);

    [Category(Group)]
    public void Connect() => Sdk.AppConnectManager.LoadConnectWalletView(DeviceInfo.Id);

    [Category(Group)]
    public void Disconnect() => Sdk.AppConnectManager.DisconnectCurrentSession();

    [Category(Group)]
    public void ShowWallet() => Sdk.WalletPresenter.ShowWallet();

    [Category(Group)]
    public void ShowGame() => Sdk.WalletPresenter.ShowGame(QuellinGame.Fqgn);

    /// <summary>The wallet sample panel, over everything, until its close button.</summary>
    [Category(Group)]
    public void OpenLoginSample() => Assets.Load<SceneObject>(LoginSamplePath).Instantiate();

    private static void Init(QuellinEnvironment environment)
    {
        Sdk.Environment = environment;
        Sdk.Initialize(DeviceInfo.Id);
    }
}
