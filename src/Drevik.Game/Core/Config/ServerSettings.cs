namespace Drevik.Game.Core.Config;

/// <summary>Where the optional servers are. With an empty address the game never calls that server.</summary>
public sealed class ServerSettings : IRemoteRecord
{
    /// <summary>A simulated wallet that approves every connection stands in for the wallet plug-in, for testers. It is
    /// granted only while every server here (each field named "…Url" or "…Host") is empty or on this machine.</summary>
    public bool WalletSimulator;

    public string TrustedTimeHost = "";
    public string GameBackendUrl = "";
    public string GameBackendKey = "";
    public string TokenBackendUrl = "";
    public string TokenBackendKey = "";
}
