namespace Drevik.Game.Meta.Leagues;

/// <summary>How a kind of bot gains stars. Its asset name is what a stored bot keeps, so never rename one that has shipped.</summary>
public sealed class BotConfig : Asset
{
    /// <summary>Seconds between two gains; at least 1, or a long absence would never be caught up.</summary>
    public int updateIntervalMin = 60, updateIntervalMax = 120;

    /// <summary>Stars of the starting score and of every gain, both inclusive.</summary>
    public int minStars, maxStars = 1;
}
