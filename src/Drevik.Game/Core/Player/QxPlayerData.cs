using System.Globalization;

namespace Drevik.Game.Core.Player;

/// <summary>
/// The player's progress outside the JSON save. What outlives the run is read from and written to the preferences directly,
/// one key each; the rest belongs to the running level or survival run.
/// </summary>
public static partial class QxPlayerData
{
    /// <summary>
    /// The highest level index the game stores: a level a minute for a lifetime stays below it, and the numbers shown and
    /// worked out from it stay far from overflowing.
    /// </summary>
    public const int MaxLevelIndex = 999_999;

    private const string FirstLaunchKey = "firstLaunch";

    private static Session _session = new();

    static QxPlayerData() => Runtime.Stopped += () =>
    {
        _session = new Session();
        ChangeCoins = ChangeCollectedCoins = ChangeUpgradeLevel = null;
    };

    /// <summary>The level being played, counted from 0.</summary>
    public static int levelIndex
    {
        get => ReadCount("level");
        set => WriteCount("level", Math.Min(value, MaxLevelIndex));
    }

    /// <summary>The level as the player sees it.</summary>
    public static int levelNumber => levelIndex + 1;

    public static string username
    {
        get => Preferences.GetString("username") is { Length: > 0 } name ? name : Localization.GetTranslation("default-username");
        set => Preferences.SetString("username", value);
    }

    /// <summary>In local time.</summary>
    public static DateTime firstLaunch => _session.FirstLaunch;

    public static int totalTroopsEverSurvive
    {
        get => ReadCount("total_Troops_Survived");
        set => WriteCount("total_Troops_Survived", value);
    }

    public static int bestSurvivalLevel
    {
        get => ReadCount("bestSurvivalLevel");
        set => WriteCount("bestSurvivalLevel", value);
    }

    public static int bestSurvivalScore
    {
        get => ReadCount("bestSurvivalScore");
        set => WriteCount("bestSurvivalScore", value);
    }

    public static int survivalLevel
    {
        get => _session.SurvivalLevel;
        set => _session.SurvivalLevel = Math.Max(value, 0);
    }

    public static int survivalGems
    {
        get => _session.SurvivalGems;
        set => _session.SurvivalGems = Math.Max(value, 0);
    }

    public static ref int survivalScore => ref _session.SurvivalScore;

    public static int badGuysKilled
    {
        get => _session.BadGuysKilled;
        set => _session.BadGuysKilled = Math.Max(value, 0);
    }

    private static bool InSurvival => QxGameManager.isSurvival;

    /// <summary>Makes the stored data ready for this run.</summary>
    public static void Init()
    {
        SetAsideImpossibleCounts();

        // A player who comes back after a winning streak is rusty.
        if (successRatio > 0.8f)
            successRatio *= 0.85f;

        if (ReadFirstLaunch() is not { } launched)
        {
            launched = Clock.Now;
            Preferences.SetString(FirstLaunchKey, launched.ToBinary().ToString(CultureInfo.InvariantCulture));
        }

        _session.FirstLaunch = launched;
        if (totalTroopsEverSurvive == 0 && totalCoinsEverCollected > 0)
            totalTroopsEverSurvive = totalCoinsEverCollected;
    }

    /// <summary>Takes over the level and the gems of the older edition, once, where they are better.</summary>
    public static void CheckTransferFromJorvanesApp()
    {
        if (SerializationUtility.LoadFromPersistentDataPath<PlayerData>(PlayerData.FileName) is not { Level: > 0 } old)
        {
            EngineLog.Info("CheckTransferFromJorvanesApp() - no playerdata found");
            return;
        }

        EngineLog.Info($"CheckTransferFromJorvanesApp() level:{old.Level} coins:{old.Coins}");
        if (old.transferred)
        {
            EngineLog.Info("   Already transferred");
            return;
        }

        if (old.Level > MaxLevelIndex || old.Coins < 0)
        {
            EngineLog.Warning($"{PlayerData.FileName} holds an impossible level or balance, and is not taken over.");
            return;
        }

        if (coins < old.Coins)
            coins = old.Coins;
        if (levelIndex < old.Level)
            levelIndex = old.Level;

        // The file is marked only once this frame has stored what it gave.
        old.transferred = true;
        Lifecycle.OnNextFrame += () => SerializationUtility.SaveToPersistentDataPath(PlayerData.FileName, old);
    }

    public static void LevelUp()
    {
        if (InSurvival)
        {
            survivalLevel++;
        }
        else
        {
            levelIndex++;
            levelRetries = 0;
            EngineLog.Info("LevelUp.LevelRetries = 0");
        }

        if (upgrade > 0)
            upgrade--;
    }

    /// <summary>
    /// A stored level outside what can be reached was written by something other than the game: it is kept aside under a name
    /// of its own, with a warning, and the level starts again from nothing rather than from a number cut or wrapped.
    /// </summary>
    private static void SetAsideImpossibleCounts()
    {
        (string Key, int Max)[] bounded =
        [
            ("level", MaxLevelIndex), ("attack", QxGameGlobals.upgradeMaxAttack), ("defense", QxGameGlobals.upgradeMaxDefense),
            ("raidAttack", QxGameGlobals.upgradeMaxRaidAttack), ("addedGuys", QxGameGlobals.upgradeMaxAddedGuys),
        ];
        foreach (var (key, max) in bounded)
        {
            int stored = Preferences.GetInt(key, 0);
            if (stored >= 0 && stored <= max)
                continue;

            string aside = $"{key}.damaged", text = stored.ToString(CultureInfo.InvariantCulture);
            Preferences.SetString(aside, text);
            Preferences.Delete(key);
            EngineLog.Warning($"The stored value of \"{key}\", {text}, is out of range. It was set aside as \"{aside}\".");
        }
    }

    private static int ReadCount(string key) => Math.Max(Preferences.GetInt(key, 0), 0);

    private static void WriteCount(string key, int value) => Preferences.SetInt(key, Math.Max(value, 0));

    private static DateTime? ReadFirstLaunch()
    {
        try
        {
            var text = Preferences.GetString(FirstLaunchKey, "");
            return long.TryParse(text, CultureInfo.InvariantCulture, out var packed) ? DateTime.FromBinary(packed) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>What is forgotten when the game closes.</summary>
    private sealed class Session
    {
        public DateTime FirstLaunch;
        public int CollectedCoins, CollectedLateCoins, EarnedCoins;
        public int SurvivalLevel, SurvivalGems, SurvivalScore, BadGuysKilled;
        public int AttackSurvival, DefenseSurvival, RaidAttackSurvival;
        public int Upgrade, LevelRetries, LastRestartLevelIndex;
        public float LevelStartTime;
        public float UpgradeBoost = 1f;
    }
}
