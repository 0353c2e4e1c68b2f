using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Camps;

/// <summary>
/// A grid of enemy archers that shoot at every friend within reach. Friends who cross into it charge the archers, and are
/// healed to full while any archer stands.
/// </summary>
public sealed class ArcherZone : MidBattleZone
{
    /// <summary>Spacing of the grid, in world units.</summary>
    internal float stepX = 0.5f, stepY = 0.5f;

    private readonly List<GuyController> _allGoodGuys = [];
    private int enemyCols;
    private float offsetX, offsetY;

    public override void Init()
    {
        _zoneBadGuys.Clear();
        _zoneGoodGuys.Clear();
        var origin = Transform.Position;
        if (enemyRows > 0)
        {
            enemyCols = _enemiesCount / enemyRows;
            offsetX = 0.5f - enemyCols / 2f;
            offsetY = 0.5f - enemyRows / 2f;
            for (int i = 0; i < enemyRows; i++)
            {
                for (int j = 0; j < enemyCols; j++)
                    Enlist(origin + Transform.Right * stepX * (offsetX + j) + Transform.Up * stepY * (offsetY + i));
            }
        }
        else
        {
            for (int i = 0; i < _enemiesCount; i++)
                Enlist(origin + (Dice.InsideUnitCircle * _spawnRadius).WithZ());
        }

        guyDidEnter = false;
    }

    protected override void Subscribe()
    {
        foreach (var trigger in _triggers)
        {
            trigger.OnZoneEnter -= OnZoneEnter;
            trigger.OnZoneEnter += OnZoneEnter;
        }
    }

    protected override void OnFrame()
    {
        _aliveGoodGuys.Clear();
        _aliveBadGuys.Clear();
        _allGoodGuys.Clear();
        Pairing.Living(_zoneGoodGuys, _aliveGoodGuys);

        var here = Transform.Position;
        foreach (var guy in LevelManager.instance?.goodGuys ?? [])
        {
            if (!guy.IsDead && Vector3.DistanceSquared(guy.Transform.Position, here) < Reach * Reach)
                _allGoodGuys.Add(guy);
        }

        CountBadGuys();
        if (_aliveBadGuys.Count == 0)
            return;

        foreach (var guy in _aliveGoodGuys)
        {
            if (guy.state == GuyState.Running)
                guy.SetTargetGuy(_aliveBadGuys.GetRandomElement()!);

            // Healed to full while the archers stand; a hero keeps its own strength, and a falling knight keeps falling.
            guy.Heal(1f);
        }

        Pairing.GiveTargets(_aliveBadGuys, _allGoodGuys);
    }

    protected override void LetGo(GuyController guy)
    {
        base.LetGo(guy);
        _allGoodGuys.Remove(guy);
    }

    private static float Reach => QxGameGlobals.archerMaxDistance;

    private void Enlist(Vector3 at)
    {
        if (LevelManager.instance?.AddBadArcherGuy(at) is not { } archer)
            return;
        archer.inMidBattleZone = this;
        Enlist(archer);
    }
}
