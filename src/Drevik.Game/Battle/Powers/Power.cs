using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Powers;

/// <summary>A power as it acts in battle: made at each level's set-up, handed each battle's enemies, and ticked every frame.</summary>
public abstract class Power
{
    protected Power(PowerData data) => powerData = data;

    public PowerData powerData { get; }

    /// <summary>The enemies of the current battle, copied when it began.</summary>
    public List<GuyController> enemies { get; private set; } = [];

    /// <summary>The number of enemies that the uses are counted from.</summary>
    public float enemyCount { get; protected set; }

    /// <summary>Friends that carry a running effect of this power.</summary>
    public List<GuyController>? guysWithPower { get; protected set; }

    public int remainingAttacks { get; protected set; }

    public float lastContactTime { get; protected set; } = -1f;

    public bool tickActive { get; protected set; }

    public float nextTick { get; protected set; } = -1f;

    public int CurrentLevel => powerData.CurrentLevel;

    public HeroSettings HeroSettings => powerData.heroSettings;

    public float CurrentHealthMultiplier => HeroSettings.HeroHealthMultiplierAtLevel(CurrentLevel);

    /// <summary>Also how many times a hero's power acts in a battle.</summary>
    public float CurrentDamageMultiplier => HeroSettings.HeroDamageMultiplierAtLevel(CurrentLevel);

    /// <summary>
    /// The enemies that a power can still aim at: alive, in sight and not frozen, in their order. One already turned or on
    /// its way to the friends is no target, or a use would be spent on it twice.
    /// </summary>
    public static List<GuyController> GetEnemiesToTarget(List<GuyController>? candidates)
    {
        var targets = new List<GuyController>();
        if (candidates is null)
            return targets;

        var level = LevelManager.instance.OrNull();
        foreach (var guy in candidates)
        {
            if (!guy.IsDead && !guy.IsGood && guy.IsVisible && !guy.isFrozen && level?.IsConverting(guy) != true)
                targets.Add(guy);
        }

        return targets;
    }

    /// <summary>A random wait of the power's rate range.</summary>
    protected float NextDelay() => Dice.Range(powerData.rateRange.X, powerData.rateRange.Y);

    /// <summary>
    /// Starts a battle: the power's uses are counted from its enemies, and in a survival run from the share of them that the
    /// run's power boosts have reached, none before the first.
    /// </summary>
    public virtual void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        enemies = battleEnemies;
        enemyCount = battleEnemies.Count;
        if (QxGameManager.isSurvival && Level.Survival.SurvivalScreen.view.OrNull() is { } run)
            enemyCount = run.powerLimit > 0 ? (float)run.powerLevel / run.powerLimit * battleEnemies.Count : 0f;
        remainingAttacks = (int)MathF.Ceiling(powerData.enemiesHitPercentage * enemyCount);
    }

    public virtual void OnEnemyHit(GuyController goodGuy, GuyController badGuy)
    {
    }

    public virtual void Tick()
    {
    }

    public void RemoveGuy(GuyController guy) => guysWithPower?.Remove(guy);
}
