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
        race.endLevel = FinishLevel(level, Dice.Range(config.minLevels, config.maxLevels + 1), config.rounding);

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

    /// <summary>The level that ends a race of that length, rounded up to a multiple of the step (none below 1).</summary>
    public static int FinishLevel(int level, int length, int rounding)
    {
        rounding = Math.Max(rounding, 1);
        return rounding * (int)Math.Ceiling((double)(level + length) / rounding);
    }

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

        var now = Clock.UtcNow;
        if (now < race.startTime)
            Shift(race, now - race.startTime);
        var climbed = CatchUpBots(race, now);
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

    /// <summary>
    /// Moves a race that starts ahead of now (the calendar went back) to start now, with the bots' climbs as far apart, so
    /// that they do not stand still for as long and leave the race to the player.
    /// </summary>
    private static void Shift(LevelRaceData race, TimeSpan by)
    {
        race.startTime += by;
        foreach (var bot in race.bots)
            (bot.lastUpdate, bot.nextUpdate) = (bot.lastUpdate + by, bot.nextUpdate + by);
        race.Save();
    }

    private static RaceReport Report(LevelRaceData race) =>
        new(race.startLevel, race.endLevel, race.currentBotGroup, race.racesCompleted);

    /// <summary>
    /// Each bot climbs once for every interval that has passed, each drawn anew from the last planned climb, and stops at the
    /// finish. The climbs missed while the game was closed are made in the order they were due, so that bots finish in turn.
    /// </summary>
    private static bool CatchUpBots(LevelRaceData race, DateTime now)
    {
        var climbed = false;
        foreach (var bot in race.bots.Where(bot => bot.config is not null && bot.state != LevelRaceUserState.Finished && bot.level >= race.endLevel))
        {
            // A head start that reaches the finish finishes the bot at once.
            race.Finish(bot);
            climbed = true;
        }

        while (race.bots.Where(bot => bot.config is not null && bot.nextUpdate < now && bot.level < race.endLevel)
                   .MinBy(bot => bot.nextUpdate) is { config: { } config } next)
        {
            next.lastUpdate = now;
            next.nextUpdate = next.nextUpdate.AddSeconds(Math.Max(1, Dice.Range(config.updateIntervalMin, config.updateIntervalMax)));
            next.level = Math.Clamp(next.level + Dice.Range(config.minLevels, config.maxLevels + 1), 0, race.endLevel);
            climbed = true;
            if (next.level >= race.endLevel)
                race.Finish(next);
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
