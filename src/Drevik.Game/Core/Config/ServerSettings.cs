namespace Drevik.Game.Core.Config;

/// <summary>Where the optional servers are. With an empty address the game never calls that server.</summary>
public sealed class ServerSettings : IRemoteRecord
{
    public string TrustedTimeHost = "";
    public string GameBackendUrl = "";
    public string GameBackendKey = "";

    /// <summary>The game backend that debug builds use, as testers' builds log in apart from the players'.</summary>
    public string GameBackendDevUrl = "";
    public string GameBackendDevKey = "";

    /// <summary>The token platform's production server; a debug build talks to the staging one.</summary>
    public string TokenBackendUrl = "";

    public string TokenBackendStagingUrl = "";

    /// <summary>Sent with every change on the token platform.</summary>
    public string TokenBackendKey = "";

    /// <summary>The seller that the game's sell orders name.</summary>
    public string TokenBackendSeller = "";

    /// <summary>A simulated wallet that approves every connection stands in for the wallet plug-in, for testers. It is
    /// granted only while every server above is empty or on this machine.</summary>
    public bool WalletSimulator;
}
