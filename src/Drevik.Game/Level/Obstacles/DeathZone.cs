/*
 * Entering the trigger records the object in _interactions and strikes at once; staying strikes
 * again whenever Interact allows it, and leaving drops the record. Both strikes end in Kill, which
 * looks up the unit behind the collider.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>Ground that kills: lava, spikes, a pit. A knight that survives it is struck again every quarter of a second.</summary>
public sealed class DeathZone : Component
{
    internal BoxCollider _trigger = null!;
    internal bool _alsoKillBadGuys;
    internal PacedSound? _sound;

    private readonly ObstacleInteractions _interactions = new();
    private LayerMask _guyLayer;

    protected override void OnWake()
    {
        _trigger.IsTrigger = true;
        // Worked out once here, so changing _alsoKillBadGuys after waking has no effect.
        _guyLayer = _alsoKillBadGuys ? LayerMask.Of(LayerNumber.Guy, LayerNumber.BadGuy) : LayerMask.Of(LayerNumber.Guy);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_guyLayer.Contains(other.Object.Layer))
            return;
        _interactions.AddInteraction(other.Object);
        Kill(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_guyLayer.Contains(other.Object.Layer) && _interactions.Interact(other.Object))
            Kill(other);
    }

    /// <summary>
    /// No layer test here, so an object whose layer changed inside the zone is still forgotten.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => _interactions.RemoveInteraction(other.Object);

    protected override void OnDestroy() => _interactions.Dispose();

    private void Kill(Collider other)
    {
        // A collider with no unit behind it makes no sound either.
        if (GuyPoolManager.Instance?.GetGuyForCollider(other) is not { } guy)
            return;
        guy.DieInTrap();
        _sound?.Play();
    }
}
