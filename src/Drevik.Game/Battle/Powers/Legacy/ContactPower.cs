using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Legacy;

/// <summary>A legacy power that acts when a friend touches an enemy, once a cool-down, and never twice on one bearer at a time.</summary>
public abstract class ContactPower(PowerData data) : Power(data)
{
    public override void OnPowerEnabled(List<GuyController> battleEnemies)
    {
        base.OnPowerEnabled(battleEnemies);
        guysWithPower = [];
    }

    public override void OnEnemyHit(GuyController goodGuy, GuyController badGuy)
    {
        if (remainingAttacks <= 0 || guysWithPower?.Contains(goodGuy) == true)
            return;
        if (!(Clock.Time - lastContactTime > powerData.coolDown))
            return;

        Use(goodGuy, badGuy);
        lastContactTime = Clock.Time;
        remainingAttacks--;
    }

    protected abstract void Use(GuyController goodGuy, GuyController badGuy);
}
