namespace Drevik.Engine.Physics.Solving;

/// <summary>A place in the plane and a counter-clockwise turn in radians.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    public Vector2 ToWorld(Vector2 point) => Position + (Angle == 0f ? point : point.Rotated(Angle * Scalar.RadToDeg));

    public Vector2 ToLocal(Vector2 point) => (point - Position).Rotated(-Angle * Scalar.RadToDeg);
}
