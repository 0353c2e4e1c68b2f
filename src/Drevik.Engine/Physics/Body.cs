using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

/// <summary>Moves its object in x and y; z stays the game's. There is no gravity, and bodies never sleep.</summary>
public sealed partial class Body : Component
{
    private Vector2 _force;
    private float _torque;
    private Vector2? _moveTarget;
    private float? _turnTarget;

    public BodyKind Kind { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>Independent of the colliders and their scale.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>Under a steady force the speed settles at force / (mass × drag), whatever the length of the step.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The exact position, which the transform trails between steps. Setting it teleports the body.</summary>
    public Vector2 Position
    {
        get => Mount.Follow(Transform).Position;
        set => Mount.Follow(Transform).Teleport(value, Mount.Angle);
    }

    /// <summary>Degrees counter-clockwise; it keeps counting past a full turn.</summary>
    public float Rotation
    {
        get => Mount.Follow(Transform).Angle * Scalar.RadToDeg;
        set => Mount.Follow(Transform).Teleport(Mount.Position, value * Scalar.DegToRad);
    }

    public Vector2 Velocity
    {
        get => CanMove ? Mount.Native.LinearVelocity.Plain : Vector2.Zero;
        set => Mount.Native.LinearVelocity = (CanMove && IsFinite(value) ? value : Vector2.Zero).Native;
    }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => CanTurn ? Mount.Native.AngularVelocity * Scalar.RadToDeg : 0f;
        set => Mount.Native.AngularVelocity = CanTurn ? value * Scalar.DegToRad : 0f;
    }

    internal Mount Mount { get; } = Mount.ForBody();

    private bool CanMove => (Constraints & BodyConstraints.FreezePosition) == 0;

    private bool CanTurn => (Constraints & BodyConstraints.FreezeRotation) == 0;

    /// <summary>Pushes a dynamic body throughout the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsFinite(force))
            _force += force;
    }

    /// <summary>Twists a dynamic body counter-clockwise throughout the next step.</summary>
    public void AddTorque(float torque) => _torque += torque;

    /// <summary>Changes the velocity of a dynamic body at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic && IsFinite(impulse))
            Velocity += impulse / SolvedMass;
    }

    /// <summary>Travels to the point during the next step, pushing what is in the way, and stops there.</summary>
    public void MoveTo(Vector2 point) => _moveTarget = point;

    /// <summary>Turns the short way to the angle during the next step, pushing what is in the way, and stops there.</summary>
    public void TurnTo(float degrees) => _turnTarget = degrees;

    // One body with a NaN in it would pass it on to every body that it touches.
    private static bool IsFinite(Vector2 vector) => float.IsFinite(vector.X + vector.Y);
}
