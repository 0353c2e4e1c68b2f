using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Powers.Heroes;

/// <summary>
/// A power that acts from the level's hero rather than from the crowd's contacts: as many uses a battle as the hero's damage
/// multiplier, whatever the number of enemies, and none once the hero has fallen.
/// </summary>
public abstract class PowerHero(PowerData data) : Power(data)
{
    public GuyController? CurrentHero => LevelManager.instance.OrNull()?.CurrentHero;

    protected bool HeroInPlay => CurrentHero is { IsDead: false };

    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        remainingAttacks = (int)MathF.Floor(CurrentDamageMultiplier);
    }
}

/// <summary>A hero power that strikes a random enemy in sight now and then.</summary>
public abstract class TimedHeroPower(PowerData data) : PowerHero(data)
{
    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        tickActive = true;
    }

    public override void Tick()
    {
        if (!tickActive || !HeroInPlay || remainingAttacks <= 0 || Clock.Time < nextTick)
            return;

        var targets = GetEnemiesToTarget(enemies);
        if (targets.Count == 0)
            return;

        Use(CurrentHero!, targets[Dice.Range(0, targets.Count)]);
        nextTick = Clock.Time + NextDelay();
        remainingAttacks--;
    }

    protected abstract void Use(GuyController hero, GuyController target);
}
