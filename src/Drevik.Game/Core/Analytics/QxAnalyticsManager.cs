/*
 * Turns game events into calls to Tessaline, adding player state from QxPlayerData and running
 * totals from Preferences. LevelStart and LevelFinished frame a level: the first resets the
 * GameStats counters that the second reports, so they must be called in that order. Most other
 * events go through LogCustomEvent, and lifetime counts go through AddTo. Callers reach the
 * component through instance, which is set in OnWake and is null before that.
 */
using System.Globalization;
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace Drevik.Game.Core.Analytics;

/// <summary>The catalogue of everything that the game reports.</summary>
public sealed partial class QxAnalyticsManager : Component
{
    public static QxAnalyticsManager instance { get; private set; } = null!;

    private static int Level => QxPlayerData.levelNumber;

    /// <summary>
    /// Survival levels get a prefix that keeps them apart from normal ones: survival level 12 is
    /// "SM12", normal level 12 is "12".
    /// </summary>
    private static string LevelName => QxGameManager.isSurvival ? $"SM{Text(QxPlayerData.survivalLevel)}" : Text(Level);

    public static void OnItemTransaction(
        TransactionInfo info, ItemTransactionInfo item, TransactionType transactionType, int units, int balance)
    {
        // Unset, unit and cheat transactions are dropped here, and the check on placement below
        // drops those marked only by their placement.
        if (info == TransactionInfo.Null || info == TransactionInfo.Unit || info == TransactionInfo.Cheat)
            return;

        info.level = Text(Level);
        if (info.placement is TransactionPlacement.NULL or TransactionPlacement.cheat)
            return;

        // Widened to long because Math.Abs throws on int.MinValue; that value ends up as
        // 2,147,483,647. The sign is lost, so transactionType alone tells the direction.
        var amount = int.CreateSaturating(Math.Abs((long)units));
        var report = info.GetItemTransactionParameters(item.itemName, item.itemType, transactionType, amount, balance);
        // The enum's NULL is a real value, so it is replaced by null to leave the field empty in
        // the report.
        if (info.subPlacement == TransactionSubPlacement.NULL)
            report.subPlacement = null;
        Tessaline.OnItemTransaction(report);
    }

    public void LevelStart(LevelReport level)
    {
        // Starts fresh counters first, so that revives and boosters of the last level don't count
        // towards this one.
        GameStats.LevelStarted();
        Tessaline.OnGameStarted(new GameStartedParameters
        {
            level = LevelName,
            levelDefinitionID = SectionName(level),
            levelMoves = level.Recruits,
            additionalMovesGranted = level.BonusUnits,
            progression = level.Database,
            eventContextProperties = Loadout(level),
        });
        // Comes after the start event, so new-day events follow the start of the level that set
        // them off.
        UpdateCurrentDay();
    }

    public void LevelFinished(GameStatus status, LevelReport level)
    {
        // Rounded up: a multiplier of 1.5 on 7 coins and 4 late coins gives 16.5, reported as 17
        // gems. The collected coins must not be cleared before this call.
        var gems = Scalar.CeilToInt(level.CoinMultiplier * (QxPlayerData.collectedCoins + QxPlayerData.collectedLateCoins));
        var context = Loadout(level);
        context["reward"] = $"gems:{Text(gems)},units:{Text(level.UnitsAlive)}";

        Tessaline.OnGameFinished(new GameFinishedParameters
        {
            status = status == GameStatus.complete,
            gameEndReason = status,
            level = LevelName,
            levelDefinitionID = SectionName(level),
            levelMoves = level.Recruits,
            additionalMovesGranted = level.BonusUnits,
            nbInGameBoostersUsed = GameStats.level.booster_used,
            egpsUsed = GameStats.level.egps_used,
            egpsRvUsed = GameStats.level.egps_used,
            eventContextProperties = context,
        });
    }

    public void Upgrade(UpgradeItem item, string id, int level, int price, TransactionCurrency currency, int balance) =>
        LogCustomEvent("upgrade", new()
        {
            ["upgrade_item"] = item.ToString(),
            ["upgrade_name"] = id,
            ["upgrade_level"] = level,
            ["upgrade_price"] = price,
            ["upgrade_currency"] = currency.ToString(),
            ["balance"] = balance,
            ["level"] = Level,
        });

    public void Raid(
        int unitsAtStart, int unitsAdded, int unitsLeft, int maxUnits, int stars,
        int goldStolen, int buildingsDestroyed, int unitsNeededForFullRaid, int raidUpgradeLevel, int castleLevel) =>
        LogCustomEvent("raid", new()
        {
            ["units_number"] = unitsAtStart,
            ["additional_units_number"] = unitsAdded,
            ["units_left"] = unitsLeft,
            ["max_units_number"] = maxUnits,
            ["stars_number"] = stars,
            ["gold_stolen"] = goldStolen,
            ["level"] = Level,
            ["buildings_destroyed"] = Text(buildingsDestroyed),
            ["units_needed_for_full_raid"] = unitsNeededForFullRaid,
            ["upgrade_raid_level"] = raidUpgradeLevel,
            ["drevik_level"] = castleLevel,
        });

    public void SurvivalModeEnd(int maxLevel) => LogCustomEvent("survival_mode_end", new()
    {
        ["max_level_achieved"] = maxLevel,
        ["sm_count"] = AddTo("survival_mode_end_total", 1),
        ["level"] = Level,
    });

    public void SurvivalModeSession() => LogCustomEvent("survival_mode_session", new()
    {
        ["levels_number"] = "",
        ["sm_sessions_count"] = "",
        ["level"] = Text(Level),
    });

    public void CitySpentGems(int cost)
    {
        var total = AddTo("CitySpentGems", cost);
        foreach (var milestone in (int[])[5_000, 10_000, 20_000, 100_000, 1_000_000])
        {
            // True for the one payment that reaches the milestone. Paying 3,000 to go from 9,000
            // to 12,000 reports 10,000 alone, and a large payment may report several.
            if (total - cost < milestone && milestone <= total)
                LogCustomEvent($"CitySpent{milestone}");
        }

        EngineLog.Info($"Spent gems:{total}");
    }

    public void CityUpgraded()
    {
        var times = AddTo("CityUpgradedTimes", 1);
        LogCustomEvent(times == 1 ? "CityUpgradeddFirstTime" : "CityUpgraded");
        EngineLog.Info($"CityUpgradedTimes:{times}");
    }

    /// <summary>
    /// Names no providers, unlike SendToPublisher, and so leaves the choice to Tessaline.
    /// </summary>
    public void LogCustomEvent(string name, Properties? properties = null) => Tessaline.TrackCustomEvent(name, properties);

    protected override void OnWake() => instance = this;

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps what follows the last slash, so "a/b/c" gives "c". Without a slash LastIndexOf gives
    /// -1, and the slice from 0 keeps the whole path.
    /// </summary>
    private static string SectionName(LevelReport level) => level.Section[(level.Section.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Makes a new dictionary on each call, which lets LevelFinished add its reward. The hero is
    /// joined to its level, so earth at level 3 is "earth3".
    /// </summary>
    private static Properties Loadout(LevelReport level) => new()
    {
        ["hero_used"] = $"{level.Hero}{Text(level.HeroLevel)}",
        ["attack"] = QxPlayerData.attack,
        ["defence"] = QxPlayerData.defense,
        ["raid"] = QxPlayerData.RaidAttack,
    };

    private static int AddTo(string counter, int amount)
    {
        // Added as long and then saturated, so a full counter stays at int.MaxValue instead of
        // wrapping to a negative number.
        var total = int.CreateSaturating((long)Preferences.GetInt(counter, 0) + amount);
        Preferences.SetInt(counter, total);
        return total;
    }
}
