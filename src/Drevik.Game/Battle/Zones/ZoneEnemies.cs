using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Zones;

/// <summary>How the enemies that a fighting place was given stand: the living listed, the dead counted.</summary>
public static class ZoneEnemies
{
    /// <summary>Adds the living of <paramref name="enemies"/> to <paramref name="alive"/>; returns how many are left.</summary>
    public static int SortLiving(HashSet<GuyController> enemies, List<GuyController> alive)
    {
        int dead = 0;
        foreach (var guy in enemies)
        {
            if (guy.IsDead)
                dead++;
            else
                alive.Add(guy);
        }

        return enemies.Count - dead;
    }
}
