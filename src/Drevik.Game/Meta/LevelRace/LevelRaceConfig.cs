namespace Drevik.Game.Meta.LevelRace;

/// <summary>The level race's tuning: its length, its bots by difficulty, their names and faces, and the chests by place.</summary>
public sealed class LevelRaceConfig : Asset
{
    /// <summary>Levels to the finish before rounding, both inclusive; at least 1.</summary>
    public int minLevels = 5, maxLevels = 10;

    /// <summary>The finish level is rounded up to a multiple of this; at least 1.</summary>
    public int rounding = 5;

    /// <summary>From easiest to hardest; the index is the bot difficulty.</summary>
    public List<LevelRaceBotGroup> botGroups = [];

    /// <summary>The difficulty of the first race.</summary>
    public int defaultGroup;

    /// <summary>One bot nickname per line.</summary>
    public string nicknames = "";

    /// <summary>The same faces, in the same order, as the player's profile offers: the player's face is taken by its index.</summary>
    public Sprite[] avatars = [];

    /// <summary>By place, the first for the winner; places beyond get none.</summary>
    public LevelRaceChest[] chests = [];

    /// <summary>The chest of a place counted from 1, or none.</summary>
    public LevelRaceChest? GetReward(int pos) => pos >= 1 && pos <= chests.Length ? chests[pos - 1] : null;

    public string[] NicknameList() => PlayerProfileData.SplitLines(nicknames);

    /// <summary>The bot configuration at those stored indices, or none.</summary>
    public LevelRaceBotConfig? FindBot(int groupId, int botId) =>
        (uint)groupId < botGroups.Count && (uint)botId < botGroups[groupId].bots.Count ? botGroups[groupId].bots[botId] : null;
}
