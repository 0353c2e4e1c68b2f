namespace Drevik.Game.Core.Tuning;

/// <summary>The built-in tuning. The quality level and the testers' tools change a few of these while the game runs.</summary>
public static partial class QxGameGlobals
{
    /// <summary>A unit's attack and health ease from the least to the most over the upgrade levels.</summary>
    public static float minAttack = 1f, maxAttack = 12.5f, minHealth = 0.4f, maxHealth = 5f;

    /// <summary>Factor on the health of enemies.</summary>
    public static float badGuyHealth = 0.75f;

    /// <summary>Factor on the damage of a boss, per physics step.</summary>
    public static float bossDamage = 0.025f;

    /// <summary>Seconds that a stopped unit may stay out of sight.</summary>
    public static float timeOutGuyOutside = 2f;

    public static bool removeBadGuysOutsideScreen = true;

    /// <summary>Seconds until a frozen boss thaws.</summary>
    public static float unfreezeTime = 1.5f;

    public static float finalSprintSpeed = 1.6f;

    public static float archerTurnSpeed = 180f;
    public static float archerMinAimTime = 1f, archerMaxAimTime = 5f;
    public static float goodArcherMinAimTime = 1f, goodArcherMaxAimTime = 2f;
    public static float archerMinDistance = 3f, archerMaxDistance = 10f;
    public static float arrowMissRadius = 1f, arrowSpeed = 1.5f, arrowHeightFactor = 0.6f;
    public static bool arrowsDeadly = true;

    /// <summary>The share of a unit's health that an arrow takes when arrows are not deadly.</summary>
    public static float arrowStrength = 0.25f;

    public static bool arrowSplat = true;

    /// <summary>Units wear the rounder, costlier body. Off at low quality.</summary>
    public static bool cuteBody = true;

    public static bool cuteUpgradeBody = true;
    public static bool upradeBounce = true;

    public static int upgradeMaxAttack = 59, upgradeMaxDefense = 60, upgradeMaxRaidAttack = 60, upgradeMaxAddedGuys = 15;

    /// <summary>The peak of the boost that follows a bought upgrade.</summary>
    public static float upgradeBoost = 1.2f;

    /// <summary>Levels over which that boost fades.</summary>
    public static int upgradeBoostTime = 5, upgradeBoostTimeSurvival = 4;

    /// <summary>Levels per theme; the last of them has the boss.</summary>
    public static int themeLevels = 10;

    public static int bonusLevelFrequency = 5;
    public static int minNumberOfBadGuys = 10, maxNumberOfBadGuys = 80;
    public static int firstMultiEnd = 0;
    public static float checkpointFSLimit = 5f;
    public static bool colorCycleStaircase = false;

    /// <summary>Subtracting gates shrink, from this depth scale.</summary>
    public static float shrinkGrowthSize = 0.5f;

    public static bool shrinkGrowth = true;

    /// <summary>What the random gate cycles through, one value every <see cref="randomGrowthTime"/> seconds.</summary>
    public static List<int> randomGrowthValues = [2, 3, 4, 3];

    public static float randomGrowthTime = 0.75f;
    public static bool negativeGrowthHaptic = true;

    /// <summary>What the offer of extra units cycles through.</summary>
    public static List<int> goodGuyBoosts = [3, 5, 7, 10, 7, 5, 3];

    /// <summary>False mutes everything.</summary>
    public static bool masterSoundOn = true;

    public static bool hideRestartButtonInLevelCompleted = true;

    /// <summary>Seconds between two showings of the offline popup.</summary>
    public static float offlineAdsCooldown = 30f;

    /// <summary>A tester is recording: the quality stays high and the admin overrides survive a restart.</summary>
    public static bool creativesManagerOn;

    static QxGameGlobals() => Runtime.Stopped += () => (creativesManagerOn, cuteBody, minNumberOfBadGuys) = (false, true, 10);
}
