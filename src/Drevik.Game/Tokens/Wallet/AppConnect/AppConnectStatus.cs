namespace Drevik.Game.Tokens.Wallet.AppConnect;

/// <summary>Where the link to the player's wallet stands, as the plug-in last reported it.</summary>
public enum AppConnectStatus
{
    /// <summary>No report has arrived yet.</summary>
    NotInitialized = 0,
    Disconnected = 1,

    /// <summary>A wallet is linked; the state carries its address.</summary>
    Connected = 2,

    /// <summary>The player gave up on connecting.</summary>
    ErrorCanceled = 3,
    ErrorDeclined = 4,
    ErrorWalletNotInstalled = 5,

    /// <summary>The platform does not know this game.</summary>
    ErrorAppNotRegistered = 6,

    /// <summary>Any other failure, and any report whose status names none of these.</summary>
    Error = 7,
}
