namespace Drevik.Engine.Physics.Solving;

/// <summary>Where a collider sits on its mount.</summary>
internal readonly record struct Seat(Vector2 Position, float Degrees, Vector2 Scale)
{
    public Vector2 Apply(Vector2 point) => Position + (point * Scale).Rotated(Degrees);

    /// <summary>Whether the two differ by no more than the rounding that a moving parent brings.</summary>
    public bool IsNear(in Seat other) =>
        Vector2.DistanceSquared(Position, other.Position) < 1e-7f
        && Vector2.DistanceSquared(Scale, other.Scale) < 1e-9f
        && (Degrees == other.Degrees || MathF.Abs(Scalar.DeltaAngle(Degrees, other.Degrees)) < 0.01f);
}
