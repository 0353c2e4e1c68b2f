using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Battle.Camps;

/// <summary>A camp's rectangle: cut out of the grass from the start, and the trigger that friends cross into it.</summary>
public sealed class BoxEngageZone : BoxClipper
{
    internal BoxCollider? _trigger;

    protected override void OnWake() => Fit();

    /// <summary>Sizes the trigger to the shape, as the level is loaded.</summary>
    public void Fit()
    {
        if (!Pairing.Ready(this, _trigger))
            return;
        _trigger!.Size = new Vector2(Width, Height);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, Rotation);
    }
}
