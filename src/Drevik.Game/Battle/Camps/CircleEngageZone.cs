using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Battle.Camps;

/// <summary>A camp's round clearing: cut out of the grass from the start, and the trigger that friends cross into it.</summary>
public sealed class CircleEngageZone : CircleClipper
{
    internal CircleCollider? _trigger;

    protected override void OnWake() => Fit();

    /// <summary>Sizes the trigger to the shape, as the level is loaded.</summary>
    public void Fit()
    {
        if (!Pairing.Ready(this, _trigger))
            return;
        Transform.LocalEulerAngles = Vector3.Zero;
        _trigger!.Radius = Radius;
    }
}
