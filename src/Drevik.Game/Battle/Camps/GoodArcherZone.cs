/*
 * Units that enter the trigger are remembered in two sets, one for archers and one for enemies. On
 * every frame the living are drawn from those sets, the level's living enemies within archer range
 * are gathered, and Pairing hands out the targets.
 */
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Camps;

/// <summary>A friendly archers' post: archers standing in it shoot at every enemy within reach.</summary>
public sealed class GoodArcherZone : Component
{
    private readonly UnitSet _zoneGoodGuys = new(), _zoneBadGuys = new();
    private readonly List<GuyController> _aliveGoodGuys = [], _aliveBadGuys = [], _allBadGuys = [];

    public int Archers => _zoneGoodGuys.Count;

    /// <summary>A unit that leaves the level leaves the post too.</summary>
    public void RemovedGuy(GuyController guy)
    {
        _zoneGoodGuys.Remove(guy);
        _zoneBadGuys.Remove(guy);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GuyPoolManager.Instance?.GetGuyForCollider(other) is not { } guy)
            return;
        if (guy.isArcher)
            _zoneGoodGuys.Add(guy);
        if (guy.GuyFaction == GuyController.Faction.Bad)
            _zoneBadGuys.Add(guy);
    }

    protected override void OnFrame()
    {
        _aliveGoodGuys.Clear();
        _aliveBadGuys.Clear();
        _allBadGuys.Clear();
        Pairing.Living(_zoneGoodGuys, _aliveGoodGuys);
        Pairing.Living(_zoneBadGuys, _aliveBadGuys);
        var here = Transform.Position;
        float reach = QxGameGlobals.archerMaxDistance;
        foreach (var guy in LevelManager.instance?.badGuys ?? [])
        {
            // Compares squares, and the edge is out of reach: at a reach of 5, an enemy 3 across
            // and 4 up gives 25, which is not below 25.
            if (!guy.IsDead && Vector3.DistanceSquared(guy.Transform.Position, here) < reach * reach)
                _allBadGuys.Add(guy);
        }

        if (_aliveGoodGuys.Count == 0 || _allBadGuys.Count == 0)
            return;
        // Enemies who entered the post are set on its archers, while the archers draw on every
        // living enemy in reach, whether it entered or not.
        Pairing.GiveTargets(_aliveBadGuys, _aliveGoodGuys);
        Pairing.GiveTargets(_aliveGoodGuys, _allBadGuys);
    }

    protected override void OnDestroy()
    {
        _zoneGoodGuys.Clear();
        _zoneBadGuys.Clear();
    }
}
