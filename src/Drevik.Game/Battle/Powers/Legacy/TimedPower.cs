using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>A legacy power that strikes a random enemy in sight now and then, from the frame after its battle begins.</summary>
public abstract class TimedPower(PowerData data) : Power(data)
{
    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        tickActive = true;
    }

    public override void Tick()
    {
        if (!tickActive || remainingAttacks <= 0 || Clock.Time < nextTick)
            return;

        var targets = GetEnemiesToTarget(enemies);
        if (targets.Count == 0)
            return;

        remainingAttacks--;
        Use(targets[Dice.Range(0, targets.Count)]);
        nextTick = Clock.Time + NextDelay();
    }

    protected abstract void Use(GuyController target);
}
