/*
 * Draws the boosts offered between survival levels and applies those the player takes. BoostPool
 * lists what the run may still be offered, GetRandomBoost draws from it, GetBoostData writes the
 * amount and the pictures into the drawn boost, and AddBoost adds that amount to the run. AddBoost
 * relies on the step that GetBoostData set, except for a power, so the filling in must come first.
 * Attack, defence and gems live in QxPlayerData, the other levels in this screen's fields;
 * StartRun resets both.
 */
using System.Globalization;
using Drevik.Game.Castle.Upgrades;

namespace Drevik.Game.Level.Survival;

// The pool the offers are drawn from, what an offer shows, and what taking it does.
public sealed partial class SurvivalScreen
{
    /// <summary>The caps of a taken boost; the offers stop at the lower limits of the run.</summary>
    private const int ArmyCap = 20, KnightCap = 3, LevelCap = 10;

    /// <summary>The gear of the attack and defence tiers, from the lowest up, for the offers' pictures.</summary>
    public Sprite[] attackSprites = [], defenseSprites = [];

    /// <summary>
    /// Called by Init after StartRun. Index 0 on the revive icon matches the run's zero extra
    /// lives, so the first Show sees no change there and starts no bounce.
    /// </summary>
    public void InitBoosts()
    {
        foreach (var icon in boosts)
            icon.boost = new SurvivalBoost(icon.type, 0);
    }

    /// <summary>
    /// Only switches icons on or off; their numbers stay as AddBoost wrote them. The enum value is
    /// the position in the array, so the icons must stand in enum order and cover the eight types.
    /// </summary>
    public void ResetBoosts()
    {
        Show(SurvivalBoostType.attack, QxPlayerData.attackSurvival > 0);
        Show(SurvivalBoostType.defense, QxPlayerData.defenseSurvival > 0);
        Show(SurvivalBoostType.army, armyLevel > 0);
        Show(SurvivalBoostType.knight, knightLevel > 0);
        Show(SurvivalBoostType.revive, reviveLevel > 0);
        Show(SurvivalBoostType.power, powerLevel > 0);
        Show(SurvivalBoostType.shield, shieldLevel > 0);
        // The gems icon shows a single offer's amount, not a level held, so it goes away at the
        // next new level.
        Show(SurvivalBoostType.gems, false);

        void Show(SurvivalBoostType type, bool shown) => boosts[(int)type].Object.SetActive(shown);
    }

    /// <summary>The weighted pool of offers for the run as it stands, one entry per unit of weight.</summary>
    public List<SurvivalBoost> BoostPool()
    {
        var tune = remoteTune;
        int level = QxPlayerData.survivalLevel;
        List<SurvivalBoost> pool = [];
        void Add(int weight, SurvivalBoostType type, int index, bool when)
        {
            for (int i = 0; when && i < weight; i++)
                pool.Add(new SurvivalBoost(type, index));
        }

        int attack = QxPlayerData.attackSurvival, defense = QxPlayerData.defenseSurvival;
        Add(3, SurvivalBoostType.attack, 1, attack < attackLimit);
        // This offer gives three levels, so it needs room for three: with a limit of 10 it is
        // still drawn at 7, which ends at 10, but not at 8.
        Add(2, SurvivalBoostType.attack, 2, attack < attackLimit - 2 && level >= tune.attack2BoostFromLevel);
        Add(3, SurvivalBoostType.defense, 1, defense < defenseLimit);
        Add(2, SurvivalBoostType.defense, 2, defense < defenseLimit - 2 && level >= tune.defence2BoostFromLevel);
        bool powers = powerLevel < powerLimit && level >= tune.powerBoostFromLevel;
        // Once the run has a power, only that one is offered again, with one entry; until then
        // each power from earth to magnet gets an entry of its own.
        Add(1, SurvivalBoostType.power, (int)power, powers && power != PowerType.none);
        for (int type = (int)PowerType.earth; type <= (int)PowerType.magnet; type++)
            Add(1, SurvivalBoostType.power, type, powers && power == PowerType.none);
        // Gems have no condition, so the pool holds at least these ten entries and a draw finds
        // something. With only the one-level attack and defence offers beside them, the pool has
        // 16 entries, 4 of them the lowest gems.
        Add(4, SurvivalBoostType.gems, 1, true);
        Add(3, SurvivalBoostType.gems, 2, true);
        Add(2, SurvivalBoostType.gems, 3, true);
        Add(1, SurvivalBoostType.gems, 4, true);
        Add(3, SurvivalBoostType.army, 1, armyLevel < armyLimit && level >= tune.armyBoostFromLevel);
        Add(1, SurvivalBoostType.knight, 1, knightLevel < knightLimit && level >= tune.knightBoostFromLevel);
        // A spent extra life closes this offer for the rest of the run, even though reviveLevel is
        // back below its limit.
        Add(3, SurvivalBoostType.revive, 1, reviveLevel < reviveLimit && level >= tune.reviveBoostFromLevel && !reviveUsed);
        Add(3, SurvivalBoostType.shield, 1, shieldLevel < shieldLimit && level >= tune.shieldBoostFromLevel);
        return pool;
    }

    public SurvivalBoost GetRandomBoost() => Dice.Pick(BoostPool());

    /// <summary>
    /// An offer of another type than <paramref name="skip"/>. A run whose pool holds nothing else (gems only, once attack and
    /// defence are full) is offered gems twice rather than drawing for ever.
    /// </summary>
    public SurvivalBoost GetRandomBoost(SurvivalBoostType skip)
    {
        var pool = BoostPool();
        var others = pool.Where(boost => boost.type != skip).ToList();
        return Dice.Pick(others.Count > 0 ? others : pool);
    }

    /// <summary>The offer with what its button shows filled in.</summary>
    public SurvivalBoost GetBoostData(SurvivalBoost boost)
    {
        // Fills in the boost it is given and returns the same object, so the caller's reference
        // changes too.
        int type = (int)boost.type;
        boost.icon = Entry(icons, type);
        switch (boost.type)
        {
            case SurvivalBoostType.attack:
                boost.step = boost.index == 2 ? 3 : 1;
                boost.upgrade = boost.index;
                boost.heading = Localization.GetTranslation("boost-attack");
                // Pictures the gear that taking the offer would reach, not the present one. With
                // limit 10 and five sprites, attack 2 plus 1 gives 3, and 3 * 5 / 11 = 1, the
                // second sprite.
                boost.illustration = TierSprite(attackSprites, Math.Min(attackLimit, QxPlayerData.attackSurvival + boost.step), attackLimit);
                break;
            case SurvivalBoostType.defense:
                boost.step = boost.index == 2 ? 3 : 1;
                boost.upgrade = boost.index;
                boost.heading = Localization.GetTranslation("boost-defense");
                boost.illustration = TierSprite(defenseSprites, Math.Min(defenseLimit, QxPlayerData.defenseSurvival + boost.step), defenseLimit);
                break;
            case SurvivalBoostType.army or SurvivalBoostType.knight:
                boost.step = boost.index;
                boost.upgrade = 0;
                boost.heading = Localization.GetTranslation(boost.type == SurvivalBoostType.army ? "boost-army" : "boost-knight");
                boost.illustration = Entry(illustrations, type);
                break;
            case SurvivalBoostType.power:
                // Here step is the level already held, not a gain: AddBoost ignores it and raises
                // the power by one.
                boost.step = powerLevel;
                boost.upgrade = powerLevel > 0 ? 1 : 0;
                // The translation key comes from the enum member's name, as earth gives
                // earth-power, so renaming a member changes the key.
                boost.heading = Localization.GetTranslation($"{((PowerType)boost.index).ToString().ToLowerInvariant()}-power");
                boost.icon = Entry(powerIcons, boost.index);
                boost.illustration = Entry(powerIllustrations, boost.index);
                break;
            case SurvivalBoostType.revive:
                boost.step = 1;
                boost.upgrade = 0;
                boost.heading = Localization.GetTranslation("boost-revive");
                boost.illustration = Entry(illustrations, type);
                break;
            case SurvivalBoostType.shield:
                boost.step = boost.index;
                boost.upgrade = shieldLevel > 0 ? boost.index : 0;
                boost.heading = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("boost-shield"), boost.index);
                boost.illustration = Entry(illustrations, type);
                break;
            case SurvivalBoostType.gems:
                // The amount is fixed here from the level at hand: tier 2 at level 3 gives (10 +
                // 20) * 3 + 50 = 140.
                boost.step = GemsOf(boost.index, QxPlayerData.survivalLevel);
                boost.upgrade = 0;
                boost.heading = Text(boost.step);
                boost.illustration = Entry(gems, boost.index);
                break;
        }

        return boost;
    }

    /// <summary>The gems of an offer of that tier (1 to 4) at a survival level.</summary>
    public static int GemsOf(int tier, int survivalLevel) => (10 + 10 * tier) * survivalLevel + 50;

    /// <summary>Applies a taken boost; its HUD icon shows the new value and bounces after the delay.</summary>
    public void AddBoost(SurvivalBoost boost, SurvivalBoostButton? button, float delay)
    {
        var icon = boosts[(int)boost.type];
        int shown;
        switch (boost.type)
        {
            case SurvivalBoostType.attack:
                QxPlayerData.attackSurvival += boost.step;
                Upgraded(attack: true);
                shown = QxPlayerData.attackSurvival;
                break;
            case SurvivalBoostType.defense:
                QxPlayerData.defenseSurvival += boost.step;
                Upgraded(attack: false);
                shown = QxPlayerData.defenseSurvival;
                break;
            case SurvivalBoostType.army:
                shown = armyLevel = Math.Min(armyLevel + boost.step, ArmyCap);
                break;
            case SurvivalBoostType.knight:
                shown = knightLevel = Math.Min(knightLevel + boost.step, KnightCap);
                break;
            case SurvivalBoostType.power:
                power = (PowerType)boost.index;
                icon.boost.icon = boost.icon;
                if (boost.icon is not null)
                    icon.icon.Sprite = boost.icon;
                shown = powerLevel = Math.Min(powerLevel + 1, LevelCap);
                // Runs after power and powerLevel are set, so that whatever reads the run's power
                // from here on finds the new one.
                PowerManager.Instance.OrNull()?.StartLevel();
                break;
            case SurvivalBoostType.revive:
                shown = reviveLevel = Math.Min(reviveLevel + boost.step, LevelCap);
                // Show compares this index with reviveLevel to notice a changed count; left
                // behind, it would make the icon bounce again without cause.
                icon.boost.index = reviveLevel;
                break;
            case SurvivalBoostType.shield:
                shown = shieldLevel = Math.Min(shieldLevel + boost.step, LevelCap);
                break;
            default:
                QxPlayerData.survivalGems += boost.step;
                shown = boost.step;
                break;
        }

        icon.label.Text = Text(shown);
        CallLater(icon.Bounce, delay);
    }

    /// <summary>
    /// Called after the level has been raised, since Setup dresses the preview from QxPlayerData.
    /// The crowd itself is dressed later, by DelayedPlay.
    /// </summary>
    private void Upgraded(bool attack)
    {
        upgradeFX?.Play();
        if (UpgradeCamManager.Instance.OrNull() is { } camera)
        {
            if (camera.SingleGuyLook is { } look)
            {
                if (attack)
                    look.UpgradedAttack = true;
                else
                    look.UpgradedDefense = true;
            }

            camera.ShowGlitter();
        }

        singleGuyAppearance?.Setup(QxPlayerData.attackSurvival, QxPlayerData.defenseSurvival, true, true);
    }

    /// <summary>The sprite of the tier that a level falls in, the levels up to the limit shared evenly among the sprites.</summary>
    public static Sprite? TierSprite(Sprite[] sprites, int level, int limit) =>
        sprites.Length == 0 ? null : sprites[Math.Clamp(level * sprites.Length / (limit + 1), 0, sprites.Length - 1)];

    /// <summary>
    /// An index outside the array gives null, so missing art leaves a picture empty rather than
    /// throwing.
    /// </summary>
    private static Sprite? Entry(Sprite[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;
}
