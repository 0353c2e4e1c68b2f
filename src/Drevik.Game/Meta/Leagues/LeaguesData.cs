using Newtonsoft.Json;

namespace Drevik.Game.Meta.Leagues;

/// <summary>
/// The running league against bots, kept in the preferences. What it shows (names, icons, the order of the players) is
/// worked out from the configuration when it is set up, not stored.
/// </summary>
public sealed class LeaguesData : StorableState<LeaguesData>
{
    public const string StoreKey = "LeaguesData";

    public LeagueState state;
    public int league;
    public DateTime startTime, endTime;
    public LeaguePlayer user = new();
    public List<LeagueBot> bots = [];

    [JsonIgnore]
    public string leagueName = "", nextLeagueName = "";

    [JsonIgnore]
    public Sprite? leagueIcon, nextLeagueIcon;

    [JsonIgnore]
    public int promotingPlayers;

    [JsonIgnore]
    public bool hasNextLeague;

    /// <summary>Never null, so that a widget can read it before any league has started.</summary>
    [JsonIgnore]
    private List<LeagueUser> players = [];

    public LeaguesData(LeaguesConfig? config, LeagueModel? model)
        : base(StoreKey)
    {
        if (state != LeagueState.None && config is not null)
            Setup(config, model);
    }

    [JsonIgnore]
    public IReadOnlyList<LeagueUser> Players => players;

    /// <summary>The player's place, from 1.</summary>
    [JsonIgnore]
    public int MyPosition => players.IndexOf(user) + 1;

    [JsonIgnore]
    public bool Promoted => MyPosition <= promotingPlayers;

    public void Setup(LeaguesConfig config, LeagueModel? model)
    {
        var info = config.GetLeague(league);
        (leagueName, leagueIcon, promotingPlayers) = (Localization.GetTranslation(info.name), info.icon, info.promotingUsers);
        var next = config.GetLeague(league + 1);
        hasNextLeague = next != info;
        (nextLeagueName, nextLeagueIcon) = (Localization.GetTranslation(next.name), next.icon);

        players = [user, .. bots];
        (user.config, user.model, user.name) = (config, model, Localization.GetTranslation("You"));
        foreach (var bot in bots)
        {
            bot.config = info.botGroups.Find(group => group.botConfig.Name == bot.configName)?.botConfig;
            if (bot.config is null)
                EngineLog.Warning($"The league's bot \"{bot.name}\" has no configuration \"{bot.configName}\" and will not gain.");
            bot.avatar = (uint)bot.avatarIndex < config.avatars.Length ? config.avatars[bot.avatarIndex] : null;
        }

        Sort();
    }

    /// <summary>Highest score first; the player before a bot of the same score; otherwise as they stood.</summary>
    public void Sort() => players = [.. players.OrderBy(user => user, Comparer<LeagueUser>.Create(Compare))];

    private int Compare(LeagueUser a, LeagueUser b)
    {
        int byScore = a.CompareTo(b);
        return byScore != 0 ? byScore : (b == user).CompareTo(a == user);
    }
}
