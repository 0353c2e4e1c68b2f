namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>One report of the wallet connection. The access token stays in memory: it is never logged, shown or stored.</summary>
public sealed class AppConnectState(AppConnectStatus status, string? walletAddress, string? accessToken)
{
    public static readonly AppConnectState Initial = new(AppConnectStatus.NotInitialized, null, null);

    public AppConnectStatus Status => status;

    public string? WalletAddress => walletAddress;

    public string? AccessToken => accessToken;

    /// <summary>Only the type's name, so that no log line can carry the token.</summary>
    public override string ToString() => nameof(AppConnectState);
}
