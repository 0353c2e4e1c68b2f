namespace Drevik.Game.Core.Config;

/// <summary>Whether the level race is on, and from which level index.</summary>
public sealed class LevelRaceSettings : IRemoteRecord
{
    public bool enabled;
    public int unlockLevel;
}
