using Newtonsoft.Json;

namespace Drevik.Game.Meta.LevelRace;

/// <summary>The level race, kept in the preferences. The order of the participants is worked out when it is set up.</summary>
public sealed class LevelRaceData : StorableState<LevelRaceData>
{
    public const string StoreKey = "LevelRaceData";

    public LevelRaceState state;
    public DateTime startTime;
    public int startLevel, endLevel;

    /// <summary>-1 until the first load, then the configured default when nothing was stored.</summary>
    public int currentBotGroup = -1;

    public LevelRacePlayer user = new();
    public List<LevelRaceBot> bots = [];
    public int racesCompleted;

    /// <summary>Never null, so that a widget can read it before any race has started.</summary>
    [JsonIgnore]
    private List<LevelRaceUser> players = [];

    public LevelRaceData(LevelRaceConfig? config, LeagueModel? model)
        : base(StoreKey)
    {
        if (currentBotGroup < 0 && config is not null)
            currentBotGroup = config.defaultGroup;
        if (state != LevelRaceState.None && config is not null)
            Setup(config, model);
    }

    [JsonIgnore]
    public IReadOnlyList<LevelRaceUser> Players => players;

    /// <summary>The player's place, from 1.</summary>
    [JsonIgnore]
    public int MyPosition => players.IndexOf(user) + 1;

    [JsonIgnore]
    public bool IsRunning => state is LevelRaceState.Active or LevelRaceState.Finished;

    /// <summary>How far a participant has come from the start to the finish, from 0 to 1.</summary>
    public float Progress(LevelRaceUser user) =>
        endLevel == startLevel ? 1f : Math.Clamp((float)(user.Level - startLevel) / (endLevel - startLevel), 0f, 1f);

    public void Setup(LevelRaceConfig config, LeagueModel? model)
    {
        players = [user, .. bots];
        (user.config, user.model, user.name) = (config, model, Localization.GetTranslation("You"));
        foreach (var bot in bots)
        {
            bot.config = config.FindBot(bot.groupId, bot.botId);
            if (bot.config is null)
                EngineLog.Warning($"The race's bot \"{bot.name}\" names no configuration ({bot.groupId}, {bot.botId}) and will not climb.");
            bot.avatar = (uint)bot.avatarIndex < config.avatars.Length ? config.avatars[bot.avatarIndex] : null;
        }

        Sort();
    }

    /// <summary>
    /// The finished in the order they finished, then the racing by level, the player first on equal levels. The racing take
    /// their places behind the finished.
    /// </summary>
    public void Sort()
    {
        var ranked = players
            .OrderByDescending(racer => racer.state == LevelRaceUserState.Finished)
            .ThenByDescending(racer => racer.Level)
            .ThenByDescending(racer => racer == user)
            .ToList();
        for (var i = 0; i < ranked.Count; i++)
        {
            if (ranked[i].state != LevelRaceUserState.Finished)
                ranked[i].position = i + 1;
        }

        players = [.. ranked.OrderBy(racer => racer.position)];
    }

    /// <summary>Harder bots after a place better than fourth, easier otherwise, within the groups there are.</summary>
    public void UpdateBotGroup(int groups) =>
        currentBotGroup = Math.Clamp(currentBotGroup + (MyPosition < 4 ? 1 : -1), 0, Math.Max(groups - 1, 0));

    /// <summary>Marks a participant finished, behind everyone who finished before.</summary>
    public void Finish(LevelRaceUser racer)
    {
        racer.position = 1 + players.Count(other => other.state == LevelRaceUserState.Finished);
        racer.state = LevelRaceUserState.Finished;
    }
}
