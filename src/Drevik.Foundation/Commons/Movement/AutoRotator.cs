namespace Drevik.Foundation.Commons.Movement;

/// <summary>Spins its object about one of the world's axes in game time.</summary>
public sealed class AutoRotator : Component
{
    /// <summary>Degrees per second.</summary>
    internal float _rotationSpeed;

    internal Axis _axis;

    public enum Axis
    {
        x,
        y,
        z,
    }

    /// <summary>This frame's turn about an axis.</summary>
    public float GetAngle(Axis axis) => axis == _axis ? _rotationSpeed * Clock.Delta : 0f;

    protected override void OnFrame() =>
        Transform.RotateInWorld(new Vector3(GetAngle(Axis.x), GetAngle(Axis.y), GetAngle(Axis.z)));
}
