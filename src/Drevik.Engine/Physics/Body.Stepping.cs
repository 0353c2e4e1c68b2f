/*
 * Readies the solver's copy of a body for each physics step and tidies up after it. BeginStep
 * brings type, mass and inertia up to date, then turns the pending force, torque or targets into
 * velocity; EndStep halts a body that had a target and clears the orders, so they last one step.
 * Configure runs first because the angular impulse acts on the inertia that it sets.
 */
using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

public sealed partial class Body
{
    private const float MinMass = 1e-4f;

    private (BodyKind Kind, BodyConstraints Constraints, float Mass, int Shapes)? _configured;

    private float SolvedMass => MathF.Max(Mass, MinMass);

    internal void BeginStep(float seconds)
    {
        Configure();
        Mount.BeginStep();

        var native = Mount.Native;
        native.LinearDamping = _moveTarget is null ? Damping(Drag, seconds) : 0f;
        native.AngularDamping = _turnTarget is null ? Damping(AngularDrag, seconds) : 0f;

        // A target replaces the force: the speed covers the gap in one step, so 2 units in 0.02 s
        // gives 100 a second, and the zero damping above keeps it from falling short.
        if (_moveTarget is { } point)
            Velocity = (point - Mount.Position) / seconds;
        else
            AddImpulse(_force * seconds);

        if (_turnTarget is { } degrees)
            AngularVelocity = Scalar.DeltaAngle(Mount.Angle * Scalar.RadToDeg, degrees) / seconds;
        else
            native.ApplyAngularImpulse(_torque * seconds);
    }

    internal void EndStep()
    {
        if (_moveTarget is not null)
            Velocity = Vector2.Zero;
        if (_turnTarget is not null)
            AngularVelocity = 0f;
        ForgetOrders();
    }

    protected override void OnEnable()
    {
        Mount.Enter(Transform);
        PhysicsWorld.Simulation.Bodies.Add(this);
        Transform.CountPhysics(0, 1);
        WorldEdits.Note();
        // A collider that is neither stale nor moved skips its sync, so it must be marked to look
        // for its body again.
        ClaimColliders(Object);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Simulation.Bodies.Remove(this);
        Transform.CountPhysics(0, -1);
        WorldEdits.Note();
        Mount.Leave();
        ForgetOrders();
    }

    /// <summary>The solver multiplies by 1 − step × damping; this makes that a division by 1 + step × drag.</summary>
    private static float Damping(float drag, float seconds) => drag / (1f + seconds * drag);

    private static void ClaimColliders(SceneObject owner)
    {
        foreach (var component in owner.ComponentList)
            (component as Collider)?.Invalidate();
        foreach (var child in owner.ChildList)
            ClaimColliders(child);
    }

    private void ForgetOrders() => (_force, _torque, _moveTarget, _turnTarget) = (Vector2.Zero, 0f, null, null);

    private void Configure()
    {
        var wanted = (Kind, Constraints, Mass, Mount.ShapeVersion);
        if (_configured == wanted)
            return;
        _configured = wanted;

        var native = Mount.Native;
        // Read here and written back at the end, so reconfiguring keeps the motion, except what
        // the constraints now freeze.
        var (velocity, spin) = (Velocity, AngularVelocity);
        native.BodyType = Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        native.FixedRotation = !CanTurn;
        native.ResetMassData();

        // Inertia scales with mass: shapes weighing 4 with inertia 2 give 0.5 for a Mass of 1. The
        // ratio needs the shapes' own mass, so it is taken before that is overwritten.
        if (Kind == BodyKind.Dynamic)
        {
            // The shapes say how the mass is spread, the body how much of it there is. A pinned body turns about its origin.
            float inertia = native.Inertia * SolvedMass / native.Mass;
            if (!CanMove)
                native.LocalCenter = SolverVector.Zero;
            native.Mass = SolvedMass;
            native.Inertia = inertia;
            if (!CanMove)
                native.Mass = float.PositiveInfinity;
        }

        (Velocity, AngularVelocity) = (velocity, spin);
    }
}
