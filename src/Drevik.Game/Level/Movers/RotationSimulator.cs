/*
 * Each physics step turns the object by the distance moved since the step before, then stores the
 * position for the next one.
 */
namespace Drevik.Game.Level.Movers;

/// <summary>Rolls a ball along the ground as far as it moved, as if it rolled without slipping.</summary>
public sealed class RotationSimulator : Component
{
    internal float _radius = 0.5f;

    private Vector3 _lastPosition;

    protected override void OnFirstFrame() => _lastPosition = Transform.Position;

    protected override void OnPhysicsStep()
    {
        Roll();
        _lastPosition = Transform.Position;
    }

    private void Roll()
    {
        if (_radius == 0f)
            return;
        var d = _lastPosition - Transform.Position;
        float distance = d.Length();
        if (distance == 0f)
            return;
        var axis = new Vector3(-d.Y, d.X, 0f);
        // A move straight along z leaves no axis in the ground plane, and normalising a zero
        // vector would give NaN.
        if (axis.LengthSquared() < 1e-10f)
            return;
        // Arc over radius, in radians: 0.25 moved at radius 0.5 turns it by 0.5.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), distance / _radius);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
