namespace Drevik.Game.Meta.Leagues;

/// <summary>
/// Runs the timed leagues against bots: starts them, feeds the player's trophies in, lets the bots gain on their schedules
/// (catching up on the time the game was closed) and finishes a league when its time is up.
/// </summary>
public sealed class LeaguesManager : Component, IInjected
{
    internal LeaguesConfig config = null!;

    [Inject] private readonly LeagueModel leagueModel = null!;

    private LeaguesData? data;

    /// <summary>Raised after every change that the screens show.</summary>
    public static event Action? OnLeagueUpdated;

    public static bool FeatureEnabled => Tessaline.GetItemOrDefault<LeaguesSettings>().enabled;

    public static bool FeatureUnlocked =>
        FeatureEnabled && QxPlayerData.levelIndex >= Tessaline.GetItemOrDefault<LeaguesSettings>().unlockLevel;

    /// <summary>Read only once the container has injected the manager, which is when the stored league is loaded.</summary>
    public LeaguesData CurrentLeague => data ??= new LeaguesData(config, leagueModel);

    public LeaguesConfig Config => config;

    public void OnInjected() => data ??= new LeaguesData(config, leagueModel);

    public void StartNewLeague()
    {
        var league = CurrentLeague;
        var info = config.GetLeague(league.league);
        var now = Clock.UtcNow;
        (league.startTime, league.endTime) = (now, now.AddMinutes(info.duration));

        league.bots.Clear();
        var nicknames = config.NicknameList();
        for (var i = 0; i < info.numberOfUsers - 1 && info.botGroups.Count > 0; i++)
        {
            var bot = info.botGroups.GetWeightedRandom().botConfig;
            var avatarIndex = Dice.Range(0, config.avatars.Length);
            league.bots.Add(new LeagueBot
            {
                avatarIndex = avatarIndex,
                avatar = config.avatars.Length > 0 ? config.avatars[avatarIndex] : null,
                name = Dice.Pick(nicknames),
                score = Dice.Range(bot.minStars, bot.maxStars + 1),
                lastUpdate = now,
                nextUpdate = now.AddSeconds(Dice.Range(0, bot.updateIntervalMax)),
                configName = bot.Name,
                config = bot,
            });
        }

        league.user = new LeaguePlayer { score = 0, name = Localization.GetTranslation("You") };
        league.state = LeagueState.Active;
        league.Setup(config, leagueModel);
        league.Save();
        OnLeagueUpdated?.Invoke();
    }

    /// <summary>Goes up a league, or stays in the last.</summary>
    public void StartNextLeague()
    {
        CurrentLeague.league = Math.Max(Math.Min(CurrentLeague.league + 1, config.leagues.Count - 1), 0);
        StartNewLeague();
    }

    /// <summary>Counts only while a league runs.</summary>
    public void AddStarsToTheLeaderboard(int starsCount)
    {
        var league = CurrentLeague;
        if (league.state != LeagueState.Active)
            return;

        league.user.score = int.CreateSaturating((long)league.user.score + starsCount);
        league.Sort();
        league.Save();
        OnLeagueUpdated?.Invoke();
    }

    public void Reset()
    {
        CurrentLeague.Clear();
        data = new LeaguesData(null, leagueModel);
        OnLeagueUpdated?.Invoke();
    }

    protected override void OnFrame()
    {
        if (data is not { state: LeagueState.Active } league)
            return;

        // The end comes first, so that bots never catch up past it.
        var now = Clock.UtcNow;
        if (now < league.startTime)
            Shift(league, now - league.startTime);
        if (now >= league.endTime)
        {
            league.state = LeagueState.Finished;
            league.Save();
            QxAnalyticsManager.LeagueEnded(league.league, league.user.score, league.MyPosition, league.Promoted);
            OnLeagueUpdated?.Invoke();
            return;
        }

        if (CatchUpBots(league, now))
        {
            league.Sort();
            league.Save();
            OnLeagueUpdated?.Invoke();
        }
    }

    /// <summary>
    /// Moves a league that starts ahead of now (the calendar went back) to start now, with the same length and the bots' gains
    /// as far apart, so that it neither lasts a year longer nor stands still.
    /// </summary>
    private static void Shift(LeaguesData league, TimeSpan by)
    {
        (league.startTime, league.endTime) = (league.startTime + by, league.endTime + by);
        foreach (var bot in league.bots)
            (bot.lastUpdate, bot.nextUpdate) = (bot.lastUpdate + by, bot.nextUpdate + by);
        league.Save();
    }

    /// <summary>Each bot gains once for every interval that has passed, each drawn anew from the last planned gain.</summary>
    private static bool CatchUpBots(LeaguesData league, DateTime now)
    {
        var gained = false;
        foreach (var bot in league.bots)
        {
            if (bot.config is not { } botConfig)
                continue;

            while (bot.nextUpdate < now)
            {
                bot.lastUpdate = now;
                bot.nextUpdate = bot.nextUpdate.AddSeconds(Math.Max(1, Dice.Range(botConfig.updateIntervalMin, botConfig.updateIntervalMax)));
                bot.score = int.CreateSaturating((long)bot.score + Dice.Range(botConfig.minStars, botConfig.maxStars + 1));
                gained = true;
            }
        }

        return gained;
    }
}
