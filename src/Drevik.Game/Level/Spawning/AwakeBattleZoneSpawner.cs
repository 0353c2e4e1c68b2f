using Drevik.Game.Battle.Zones;

namespace Drevik.Game.Level.Spawning;

/// <summary>Stands up the battle zone beside it on its own, for scenes that no level builder sets up.</summary>
public sealed class AwakeBattleZoneSpawner : Component
{
    /// <summary>The army that the zone stands; a zone alone has no crowd and gates to size it by.</summary>
    internal int _enemiesCount = 20;

    private BattleZone? _battleZone;

    protected override void OnFirstFrame()
    {
        _battleZone = Object.Get<BattleZone>();
        _battleZone.Init(new BattleZoneInfo(_enemiesCount, IsBossLevel: false, default));
    }
}
