namespace Drevik.Game.Meta.LevelRace;

/// <summary>The bots of one difficulty: one bot of the race for each entry. Stored races keep indices into it: append only.</summary>
public sealed class LevelRaceBotGroup
{
    /// <summary>For the designers.</summary>
    public string name = "";

    public List<LevelRaceBotConfig> bots = [];
}
