/*
 * Finds the battle zone among its parents on waking and plays each listed emitter when that zone
 * reports its conquest. Without a zone nothing is hooked.
 */
namespace Drevik.Game.Battle.Zones;

/// <summary>Plays its effects when the final zone is conquered.</summary>
public sealed class BattleZoneTriggerEffect : Component
{
    internal ParticleEmitter[] _onZoneConquered = [];

    private BattleZone? _zone;

    public void OnZoneConquered()
    {
        foreach (var effect in _onZoneConquered)
            effect.Play();
    }

    protected override void OnWake()
    {
        _zone = Object.FindInParents<BattleZone>();
        if (_zone is null)
            return;
        // Removing first keeps a single subscription, so one conquest plays the effects once.
        _zone.OnConquered -= OnZoneConquered;
        _zone.OnConquered += OnZoneConquered;
    }

    protected override void OnDestroy() => _zone?.OnConquered -= OnZoneConquered;
}
