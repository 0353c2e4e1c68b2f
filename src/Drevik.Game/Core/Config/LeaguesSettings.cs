namespace Drevik.Game.Core.Config;

/// <summary>Whether the timed leagues are on, and from which level index.</summary>
public sealed class LeaguesSettings : IRemoteRecord
{
    public bool enabled;
    public int unlockLevel;
}
