/*
 * Supplies the daily missions' balance as one DailyMissionsSettings asset. Register hands the
 * content registry a factory under a fixed path, and Settings loads the asset back by that path,
 * so registration has to come before the first read. The factory lists the mission definitions,
 * gathers their icons and sets the ranges of the day's chest; small helpers give the definitions
 * their common reward and stat shapes.
 */
using Drevik.Game.Meta.DailyMissions;

namespace Drevik.Content.Meta.Missions;

/// <summary>
/// The missions a day may draw. A level pays about 250 coins and 10 gems and fells a hundred or so enemies, so most goals
/// take two to four levels, and the reward grows with the goal.
/// </summary>
internal static class MissionPool
{
    /// <summary>
    /// Shared by Register and Settings: if the two used different paths, the load would look for an
    /// asset that this class never registered.
    /// </summary>
    private const string SettingsPath = "Tuning/DailyMissions";

    public static DailyMissionsSettings Settings => Assets.Load<DailyMissionsSettings>(SettingsPath);

    public static void Register(ContentRegistry content) => content.Asset(SettingsPath, () =>
    {
        // Kept in a local because the result needs it twice, as the pool itself and as the source
        // of the icon atlas. The two level missions with a goal fixed at 1 leave
        // SyncComplexityAndRewardAmount unset, as their goal has no spread for a reward to follow.
        MissionDefinition[] definitions =
        [
            new CollectCurrencyMissionDefinition
            {
                CurrencyData = Currencies.Coin, TargetRange = new(400, 1200), TargetRounding = 50, LocalizationKey = "mission-collect-coins",
                RewardDefinition = Gems(5, 12), MissionIcon = Icons.CoinBag, SyncComplexityAndRewardAmount = true,
            },
            new CollectCurrencyMissionDefinition
            {
                CurrencyData = Currencies.Gem, TargetRange = new(15, 45), TargetRounding = 5, LocalizationKey = "mission-collect-gems",
                RewardDefinition = Coins(150, 400), MissionIcon = Icons.GemBag, SyncComplexityAndRewardAmount = true,
            },
            new CompleteLevelsMissionDefinition
            {
                TargetRange = new(2, 5), LocalizationKey = "mission-win-levels", RewardDefinition = Coins(100, 300),
                MissionIcon = Icons.Castle, SyncComplexityAndRewardAmount = true,
            },
            new CompleteLevelsMissionDefinition
            {
                OnlyBonusLevels = true, TargetRange = new(1, 1), LocalizationKey = "mission-win-bonus", RewardDefinition = Gems(8, 15),
                MissionIcon = Icons.Star,
            },
            new CompleteLevelsMissionDefinition
            {
                OnlyBossLevels = true, TargetRange = new(1, 1), LocalizationKey = "mission-win-boss", RewardDefinition = Gems(10, 20),
                MissionIcon = Icons.Crown,
            },
            new KillUnitsMissionDefinition
            {
                TargetRange = new(80, 240), TargetRounding = 10, LocalizationKey = "mission-kill", RewardDefinition = Coins(100, 300),
                MissionIcon = Icons.Swords, SyncComplexityAndRewardAmount = true,
            },
            new KillUnitsMissionDefinition
            {
                TargetRange = new(300, 600), TargetRounding = 50, LocalizationKey = "mission-kill", RewardDefinition = Gems(8, 16),
                MissionIcon = Icons.Skull, SyncComplexityAndRewardAmount = true,
            },
            new UpgradeBuildingMissionDefinition
            {
                TargetRange = new(2, 4), LocalizationKey = "mission-upgrade-buildings", RewardDefinition = Gems(5, 12),
                MissionIcon = Icons.Hammer, SyncComplexityAndRewardAmount = true,
            },
            Stat(StatType.Attack, "mission-upgrade-attack", Icons.Attack),
            Stat(StatType.Defense, "mission-upgrade-defence", Icons.Defence),
            Stat(StatType.RaidAttack, "mission-upgrade-raid", Icons.Raid),
            new UpgradeUnitStatMissionDefinition
            {
                statType = StatType.Any, TargetRange = new(2, 4), LocalizationKey = "mission-upgrade-any", RewardDefinition = Gems(6, 12),
                MissionIcon = Icons.Army, SyncComplexityAndRewardAmount = true,
            },
        ];

        // The atlas is derived from the definitions, so a new mission's icon joins it without a
        // second list to maintain, and Distinct keeps a shared icon to one entry. A definition
        // must set MissionIcon: the null-forgiving mark only quiets the compiler, and a missing
        // icon would enter the atlas as null.
        return new DailyMissionsSettings
        {
            MissionDefinitions = definitions,
            MissionIconsAtlas = [.. definitions.Select(definition => definition.MissionIcon!).Distinct()],
            ChestCoinsReward = new RewardDefinition { Currency = Currencies.Coin, Range = new(400, 800), RewardRounding = 50 },
            ChestGemsReward = new RewardDefinition { Currency = Currencies.Gem, Range = new(15, 30), RewardRounding = 5 },
        };
    });

    /// <summary>
    /// Covers the missions tied to a single stat, which differ only in stat, text and icon. The
    /// mission for any stat is written out in the pool because it pays gems instead of coins.
    /// </summary>
    private static UpgradeUnitStatMissionDefinition Stat(StatType stat, string key, Sprite icon) => new()
    {
        statType = stat,
        TargetRange = new(2, 4),
        LocalizationKey = key,
        RewardDefinition = Coins(120, 300),
        MissionIcon = icon,
        SyncComplexityAndRewardAmount = true,
    };

    /// <summary>
    /// Sets the step of 25 for the missions' coin rewards; the chest builds its own reward with a
    /// step of 50.
    /// </summary>
    private static RewardDefinition Coins(int from, int to) =>
        new() { Currency = Currencies.Coin, Range = new(from, to), RewardRounding = 25 };

    /// <summary>
    /// Gem ranges here are narrow, such as 5 to 12, so the step is 1; a step of 5 would leave
    /// hardly any different amounts.
    /// </summary>
    private static RewardDefinition Gems(int from, int to) => new() { Currency = Currencies.Gem, Range = new(from, to), RewardRounding = 1 };
}
