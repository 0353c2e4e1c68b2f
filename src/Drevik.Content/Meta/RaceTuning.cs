using Drevik.Game.Meta.LevelRace;

namespace Drevik.Content.Meta;

/// <summary>
/// The level race: a finish eight to twelve levels ahead, rounded up to a multiple of five, against four bots of one of
/// five difficulties. Bots start a level or two ahead and climb a level or two at a time; the harder the group, the sooner.
/// </summary>
internal static class RaceTuning
{
    public const string ConfigPath = "Tuning/LevelRace";

    public static LevelRaceConfig Config => Assets.Load<LevelRaceConfig>(ConfigPath);

    public static LevelRaceConfig Build() => new()
    {
        minLevels = 8,
        maxLevels = 12,
        rounding = 5,
        defaultGroup = 1,

        // Stored races keep indices into these: append, never reorder. A head start stays below the shortest race.
        botGroups =
        [
            Group("gentle", (3600, 7200, 1, 1), (4200, 7200, 1, 1), (4800, 8400, 1, 1), (5400, 9000, 1, 1)),
            Group("easy", (2400, 4800, 1, 1), (3000, 5400, 1, 1), (3600, 6000, 1, 1), (4200, 7200, 1, 1)),
            Group("even", (1800, 3600, 1, 2), (2400, 4200, 1, 1), (2700, 4800, 1, 1), (3600, 6000, 1, 1)),
            Group("hard", (1200, 2400, 1, 2), (1500, 3000, 1, 2), (1800, 3600, 1, 1), (2400, 4200, 1, 1)),
            Group("fierce", (900, 1800, 1, 2), (1200, 2400, 1, 2), (1500, 3000, 1, 2), (1800, 3600, 1, 1)),
        ],
        nicknames = AssetFiles.ReadText("nicknames.txt"),
        avatars = [.. Icons.Avatars],
        chests =
        [
            new() { icon = Icons.ChestGold },
            new() { icon = Icons.ChestSilver },
            new() { icon = Icons.ChestWood },
        ],
    };

    /// <param name="bots">
    /// Each bot's seconds between climbs, and the levels of its head start and of every climb (both inclusive).
    /// </param>
    private static LevelRaceBotGroup Group(string name, params (int Min, int Max, int Levels, int LevelsMax)[] bots) => new()
    {
        name = name,
        bots = [.. bots.Select(bot => new LevelRaceBotConfig
        {
            updateIntervalMin = bot.Min,
            updateIntervalMax = bot.Max,
            minLevels = bot.Levels,
            maxLevels = bot.LevelsMax,
        })],
    };
}
