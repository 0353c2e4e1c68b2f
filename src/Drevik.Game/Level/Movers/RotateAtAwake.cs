namespace Drevik.Game.Level.Movers;

/// <summary>Stands its object square to the world when it is made, whatever its parents' turn.</summary>
public sealed class RotateAtAwake : Component
{
    protected override void OnWake() => Transform.EulerAngles = Vector3.Zero;
}
