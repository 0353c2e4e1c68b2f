using Drevik.Game.Meta.Leagues;

namespace Drevik.Content.Meta;

/// <summary>
/// The ladder of seven leagues against bots, from bronze to royal. Each lasts two days (the first one day), holds twenty players and promotes a
/// smaller share the higher it stands; its bots are drawn from four temperaments, keener ones more often further up.
/// </summary>
internal static class LeaguesTuning
{
    public const string ConfigPath = "Tuning/Leagues";

    /// <summary>Players in every league, the player included.</summary>
    private const int Players = 20;

    // Stored bots keep these names: never rename one.
    private static readonly BotConfig Sleepy = Bot("bot-sleepy", 7200, 14400, 1, 2);
    private static readonly BotConfig Steady = Bot("bot-steady", 3600, 7200, 1, 3);
    private static readonly BotConfig Keen = Bot("bot-keen", 1800, 3600, 1, 3);
    private static readonly BotConfig Fierce = Bot("bot-fierce", 1200, 2400, 2, 3);

    public static LeaguesConfig Config => Assets.Load<LeaguesConfig>(ConfigPath);

    public static LeaguesConfig Build() => new()
    {
        leagues =
        [
            League("leagues-name-1", 0, 24 * 60, 50, (Sleepy, 6), (Steady, 3), (Keen, 1)),
            League("leagues-name-2", 1, 48 * 60, 42, (Sleepy, 5), (Steady, 4), (Keen, 1)),
            League("leagues-name-3", 2, 48 * 60, 35, (Sleepy, 3), (Steady, 5), (Keen, 2)),
            League("leagues-name-4", 3, 48 * 60, 27, (Sleepy, 2), (Steady, 5), (Keen, 3)),
            League("leagues-name-5", 4, 48 * 60, 20, (Sleepy, 1), (Steady, 4), (Keen, 4), (Fierce, 1)),
            League("leagues-name-6", 5, 48 * 60, 12, (Steady, 3), (Keen, 5), (Fierce, 2)),
            League("leagues-name-7", 6, 48 * 60, 5, (Steady, 2), (Keen, 4), (Fierce, 4)),
        ],
        nicknames = AssetFiles.ReadText("nicknames.txt"),
        avatars = [.. Icons.Avatars],
    };

    private static LeagueInfo League(string name, int icon, int minutes, int promotedShare, params (BotConfig Bot, int Weight)[] groups) => new()
    {
        name = name,
        icon = Icons.Leagues[icon],
        duration = minutes,
        numberOfUsers = Players,
        promotingUsers = Math.Max(1, Players * promotedShare / 100),
        botGroups = [.. groups.Select(group => new BotGroup { botConfig = group.Bot, weight = group.Weight })],
    };

    private static BotConfig Bot(string name, int minSeconds, int maxSeconds, int minStars, int maxStars) => new()
    {
        Name = name,
        updateIntervalMin = minSeconds,
        updateIntervalMax = maxSeconds,
        minStars = minStars,
        maxStars = maxStars,
    };
}
