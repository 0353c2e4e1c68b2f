namespace Drevik.Game.Meta.LevelRace;

/// <summary>
/// Runs the level race: starts it with a finish a few levels ahead, lets the bots climb on their schedules (catching up on
/// the time the game was closed), follows the player's level, and finishes the race when the player reaches the finish.
/// </summary>
public sealed class LevelRaceManager : Component, IInjected
{
    internal LevelRaceConfig config = null!;

    [Inject] private readonly LeagueModel leagueModel = null!;

    private LevelRaceData? data;
    private int lastLevel;

    public static event Action? OnUpdated;

    public static bool FeatureEnabled => Tessaline.GetItemOrDefault<LevelRaceSettings>().enabled;

    public static bool FeatureUnlocked =>
        FeatureEnabled && QxPlayerData.levelIndex >= Tessaline.GetItemOrDefault<LevelRaceSettings>().unlockLevel;

    public LevelRaceData CurrentRace => data ??= Load();

    public LevelRaceConfig Config => config;

    public void OnInjected() => data ??= Load();

    public void StartNewRace()
    {
        var race = CurrentRace;
        var now = Clock.UtcNow;
        var level = QxPlayerData.levelIndex;
        (race.startTime, race.startLevel) = (now, level);
        int rounding = Math.Max(config.rounding, 1);
        race.endLevel = rounding * (int)Math.Ceiling((double)(level + Dice.Range(config.minLevels, config.maxLevels + 1)) / rounding);

        race.bots.Clear();
        var nicknames = config.NicknameList();
        var group = Math.Clamp(race.currentBotGroup, 0, Math.Max(config.botGroups.Count - 1, 0));
        var bots = config.botGroups.Count > 0 ? config.botGroups[group].bots : [];
        for (var i = 0; i < bots.Count; i++)
        {
            var bot = bots[i];
            var avatarIndex = Dice.Range(0, config.avatars.Length);
            race.bots.Add(new LevelRaceBot
            {
                avatarIndex = avatarIndex,
                avatar = config.avatars.Length > 0 ? config.avatars[avatarIndex] : null,
                name = Dice.Pick(nicknames),
                level = level + Dice.Range(bot.minLevels, bot.maxLevels + 1),
                state = LevelRaceUserState.Active,
                lastUpdate = now,
                nextUpdate = now.AddSeconds(Dice.Range(0, bot.updateIntervalMax + 1)),
                config = bot,
                groupId = group,
                botId = i,
            });
        }

        race.user = new LevelRacePlayer { level = level, name = Localization.GetTranslation("You"), state = LevelRaceUserState.Active };
        race.state = LevelRaceState.Active;
        race.Setup(config, leagueModel);
        race.Save();
        QxAnalyticsManager.LevelRaceStarted(Report(race));
        OnUpdated?.Invoke();
    }

    /// <summary>The reward is paid: the race waits for the next start of the game.</summary>
    public void RewardsClaimed()
    {
        CurrentRace.state = LevelRaceState.WaitForNext;
        CurrentRace.Save();
        OnUpdated?.Invoke();
    }

    public LevelRaceChest? GetReward(int pos) => config.GetReward(pos);

    public void Reset()
    {
        CurrentRace.Clear();
        data = new LevelRaceData(null, leagueModel) { currentBotGroup = config.defaultGroup };
        OnUpdated?.Invoke();
    }

    protected override void OnFrame()
    {
        if (data is not { state: LevelRaceState.Active } race)
            return;

        var climbed = CatchUpBots(race, Clock.UtcNow);
        if (race.user.state != LevelRaceUserState.Finished && race.user.Level >= race.endLevel)
            race.Finish(race.user);

        if (QxPlayerData.levelIndex != lastLevel || climbed)
        {
            lastLevel = QxPlayerData.levelIndex;
            race.Sort();
            race.Save();
            OnUpdated?.Invoke();
        }

        if (race.user.Level < race.endLevel)
            return;

        race.Sort();
        race.state = LevelRaceState.Finished;
        race.racesCompleted++;
        race.UpdateBotGroup(config.botGroups.Count);
        race.Save();
        QxAnalyticsManager.LevelRaceEnded(Report(race), race.MyPosition, race.startTime);
        OnUpdated?.Invoke();
    }

    private static RaceReport Report(LevelRaceData race) =>
        new(race.startLevel, race.endLevel, race.currentBotGroup, race.racesCompleted);

    /// <summary>Each bot climbs once for every interval that has passed, each drawn anew from the last planned climb, and stops at the finish.</summary>
    private static bool CatchUpBots(LevelRaceData race, DateTime now)
    {
        var climbed = false;
        foreach (var bot in race.bots)
        {
            if (bot.config is not { } botConfig)
                continue;

            // A head start that reaches the finish finishes the bot at once.
            if (bot.state != LevelRaceUserState.Finished && bot.level >= race.endLevel)
            {
                race.Finish(bot);
                climbed = true;
            }

            while (bot.nextUpdate < now && bot.level < race.endLevel)
            {
                bot.lastUpdate = now;
                bot.nextUpdate = bot.nextUpdate.AddSeconds(Math.Max(1, Dice.Range(botConfig.updateIntervalMin, botConfig.updateIntervalMax)));
                bot.level = Math.Clamp(bot.level + Dice.Range(botConfig.minLevels, botConfig.maxLevels + 1), 0, race.endLevel);
                climbed = true;
                if (bot.level >= race.endLevel && bot.state != LevelRaceUserState.Finished)
                    race.Finish(bot);
            }
        }

        return climbed;
    }

    /// <summary>A race whose reward was paid before this start of the game makes way for the next one.</summary>
    private LevelRaceData Load()
    {
        var race = new LevelRaceData(config, leagueModel);
        if (race.state == LevelRaceState.WaitForNext)
            race.state = LevelRaceState.None;
        return race;
    }
}
