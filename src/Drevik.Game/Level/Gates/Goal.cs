/*
 * Latches Reached when a good unit's collider on the Guy layer enters, until Init clears it.
 */
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Gates;

/// <summary>Notes that a good unit got here.</summary>
public sealed class Goal : Component, IInitializable
{
    private int _layer;

    public bool Reached { get; private set; }

    public void Init() => Reached = false;

    protected override void OnWake() => _layer = LayerNumber.Guy;

    protected override void OnTriggerEnter(Collider other)
    {
        // The layer test comes first, so the pool is asked only about colliders on that layer.
        if (other.Object.Layer == _layer && GuyPoolManager.Instance?.GetGuyForCollider(other) is { IsGood: true })
            Reached = true;
    }
}
