namespace Drevik.Game.Core.Config;

/// <summary>What the publisher's service knows about this player.</summary>
public sealed class SdkSettings : IRemoteRecord
{
    /// <summary>The player's test group; empty for none.</summary>
    public string Cohort = "";

    /// <summary>Opens the admin view and the debug panel.</summary>
    public bool TesterAccess;

    public bool VideosAvailable = true;
}
