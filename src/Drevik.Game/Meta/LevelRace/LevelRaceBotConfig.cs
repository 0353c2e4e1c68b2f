namespace Drevik.Game.Meta.LevelRace;

/// <summary>How fast one bot of a group climbs.</summary>
public sealed class LevelRaceBotConfig
{
    /// <summary>Seconds between two climbs; at least 1.</summary>
    public int updateIntervalMin = 600, updateIntervalMax = 1200;

    /// <summary>Both inclusive: the head start over the player's level at the start, and the levels of every climb.</summary>
    public int minLevels, maxLevels = 1;
}
