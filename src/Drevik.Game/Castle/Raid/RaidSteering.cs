namespace Drevik.Game.Castle.Raid;

/// <summary>How a raid knight leaves the gate, faces the way it runs and jumps onto its building.</summary>
public static class RaidSteering
{
    /// <summary>The fastest a knight turns, in degrees a second.</summary>
    private const float TurnSpeed = 270f;

    /// <summary>Where a knight appears: a step off the gate in a random direction, so that a stream does not stack up.</summary>
    public static Vector3 SpawnPoint(Transform gate)
    {
        var spread = new Vector2(Dice.InsideUnitSphere.X, Dice.InsideUnitSphere.Y);
        spread = spread.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(spread);
        return gate.Position + new Vector3(spread * 0.1f, 0f);
    }

    /// <summary>Turns the look towards the way the knight moved since the last frame; a knight at rest faces up the village.</summary>
    public static void Turn(Transform look, Body body, Vector2 moved)
    {
        float degrees = body.Velocity.LengthSquared() < 0.001f || moved.LengthSquared() < 1e-10f
            ? 0f
            : MathF.Atan2(-moved.X, moved.Y) * 180f / MathF.PI;
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var current = look.LocalRotation;
        float between = MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(current, wanted)))) * 360f / MathF.PI;
        look.LocalRotation = between < 0.01f ? wanted : Quaternion.Slerp(current, wanted, MathF.Min(1f, Clock.Delta * TurnSpeed / between));
    }

    /// <summary>Stops the knight and jumps it onto the building, then calls <paramref name="landed"/>.</summary>
    public static void Land(Transform knight, Body body, ConstantForce force, Transform building, Action landed)
    {
        force.Force = Vector2.Zero;
        body.Velocity = Vector2.Zero;
        Tween.CompleteAll(knight);
        knight.TweenPosition(building.Position with { Z = knight.Position.Z }, Dice.Range(0.15f, 0.3f)).OnComplete(landed);
    }
}
