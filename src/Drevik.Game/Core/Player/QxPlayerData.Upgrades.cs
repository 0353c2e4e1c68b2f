/*
 * Keeps the main game's upgrade levels in the preferences and the survival run's in the session,
 * and lets the getters of attack, defense and RaidAttack choose by mode. The setters go through
 * SetUpgradeLevel or SetSurvivalLevel, and both also assign upgrade, which starts or ends a
 * temporary boost. LevelUp then counts upgrade down, and each assignment works out upgradeBoost
 * anew.
 */
namespace Drevik.Game.Core.Player;

// The units' upgrade levels. Reading gives the level in force; writing always sets the main game's.
public static partial class QxPlayerData
{
    public static event Action? ChangeUpgradeLevel;

    public static int attack
    {
        get => InSurvival ? attackSurvival : AdminSettingsView.view.attackButton.IndexOr(ReadCount("attack"));
        set => SetUpgradeLevel("attack", "Attack", value, QxGameGlobals.upgradeMaxAttack);
    }

    public static int defense
    {
        get => InSurvival ? defenseSurvival : AdminSettingsView.view.defenseButton.IndexOr(ReadCount("defense"));
        set => SetUpgradeLevel("defense", "defence", value, QxGameGlobals.upgradeMaxDefense);
    }

    public static int RaidAttack
    {
        get => InSurvival ? raidAttackSurvival : ReadCount("raidAttack");
        set => SetUpgradeLevel("raidAttack", "raid_attack", value, QxGameGlobals.upgradeMaxRaidAttack);
    }

    /// <summary>The level of the upgrade that adds starting units.</summary>
    public static int addedGuys
    {
        get => AdminSettingsView.view.addedGuysButton.IndexOr(ReadCount("addedGuys"));
        set
        {
            // SetUpgradeLevel only compares with max and does not enforce it, so the level is
            // capped here first.
            var max = QxGameGlobals.upgradeMaxAddedGuys;
            SetUpgradeLevel("addedGuys", "addedGuys", Math.Min(value, max), max, BoostLevels);
        }
    }

    public static int attackSurvival
    {
        get => _session.AttackSurvival;
        set => SetSurvivalLevel(ref _session.AttackSurvival, value, QxGameGlobals.upgradeMaxAttack);
    }

    public static int defenseSurvival
    {
        get => _session.DefenseSurvival;
        set => SetSurvivalLevel(ref _session.DefenseSurvival, value, QxGameGlobals.upgradeMaxDefense);
    }

    public static int raidAttackSurvival
    {
        get => _session.RaidAttackSurvival;
        set
        {
            SetSurvivalLevel(ref _session.RaidAttackSurvival, value, QxGameGlobals.upgradeMaxRaidAttack);
            // SetSurvivalLevel raises no event itself.
            ChangeUpgradeLevel?.Invoke();
        }
    }

    /// <summary>What one unit does to a building, with what the equipped artifact adds.</summary>
    public static float RaidAttackDamage
    {
        get
        {
            var damage = QxGameManager.instance.characterStatData.raidAttackPower.GetValue(RaidAttack);
            var artifacts = ArtifactsManager.instance;
            // Both bonuses are worked out from the base damage, so they add up and do not
            // compound.
            return damage + artifacts.GetBonus(damage, ArtifactPropertyType.Raid) + artifacts.GetBonus(damage, ArtifactPropertyType.RaidPercent);
        }
    }

    /// <summary>Levels left of the boost that follows an upgrade.</summary>
    public static int upgrade
    {
        get => _session.Upgrade;
        set
        {
            _session.Upgrade = value;
            Preferences.SetInt("upgrade", value);
            var left = Scalar.Clamp01((float)value / BoostLevels);
            // The cube makes the boost drop fast at first: with a boost of 1.5 over 4 levels, 4
            // left gives 1.5, 2 left gives 1 + 0.125 * 0.5 = 1.0625, and 0 left gives 1.
            _session.UpgradeBoost = 1f + left * left * left * (QxGameGlobals.upgradeBoost - 1f);
        }
    }

    /// <summary>Factor on the enemies' attack, which fades back to 1 over the levels after an upgrade.</summary>
    public static float upgradeBoost => _session.UpgradeBoost;

    private static int BoostLevels => InSurvival ? QxGameGlobals.upgradeBoostTimeSurvival : QxGameGlobals.upgradeBoostTime;

    private static void SetUpgradeLevel(string key, string eventName, int level, int max, int? boostLevels = null)
    {
        // Must be read before WriteCount replaces the old level. Writing an equal or lower level
        // ends a running boost.
        var raised = level > ReadCount(key);
        upgrade = raised ? boostLevels ?? QxGameGlobals.upgradeBoostTime : 0;
        if (raised && (level is 1 or 2 or 5 or 10 or 25 || level == max))
            Tessaline.TrackCustomEvent($"{eventName}{level}");

        WriteCount(key, level);
        ChangeUpgradeLevel?.Invoke();
    }

    /// <summary>
    /// Works on the session field itself, so the old level has to be compared before it is
    /// overwritten. With a max of 10, writing 12 at level 10 is clamped to 10, counts as no raise
    /// and sets the boost to 0.
    /// </summary>
    private static void SetSurvivalLevel(ref int level, int value, int max)
    {
        value = Math.Clamp(value, 0, max);
        upgrade = value > level ? QxGameGlobals.upgradeBoostTimeSurvival : 0;
        level = value;
    }
}
