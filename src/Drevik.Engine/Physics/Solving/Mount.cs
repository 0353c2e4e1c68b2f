namespace Drevik.Engine.Physics.Solving;

/// <summary>A solver body tied to a transform, so that each follows the other.</summary>
internal sealed class Mount(BodyType type)
{
    /// <summary>How many bodies' mounts are made at once.</summary>
    private const int Batch = 64;

    // Made in batches, the solver's bodies lie together in memory rather than each among its unit's many objects: a step
    // walks every body several times, and a crowd's bodies then share the processor's cache.
    private static readonly Stack<Mount> s_unused = new();

    private Transform _transform = null!;
    private long _seenVersion;

    // What the transform held when it was last read or written; it differs from the solver's pose while interpolated.
    private Pose _shown;
    private Quaternion _shownRotation;

    public SolverBody Native { get; } = new() { BodyType = type };

    public List<Collider> Colliders { get; } = [];

    public bool IsInWorld => Native.World is not null;

    /// <summary>A dynamic mount that has never been used, for a body component.</summary>
    public static Mount ForBody()
    {
        lock (s_unused)
        {
            if (s_unused.Count == 0)
            {
                for (int i = 0; i < Batch; i++)
                    s_unused.Push(new Mount(BodyType.Dynamic));
            }

            return s_unused.Pop();
        }
    }

    /// <summary>Counts the changes to the fixtures, each of which makes the solver forget the mass.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Whether it was put where it is, rather than having moved there; cleared by the next step.</summary>
    public bool WasPlaced { get; private set; }

    /// <summary>Where it was before the last step.</summary>
    public Pose PreviousPose { get; private set; }

    public Vector2 Position => Native.Position.Plain;

    /// <summary>In radians.</summary>
    public float Angle => Native.Rotation;

    public Vector2 ToWorld(Vector2 point) => Native.GetWorldPoint(point.Native).Plain;

    public Vector2 ToLocal(Vector2 point) => Native.GetLocalPoint(point.Native).Plain;

    public void Enter(Transform transform)
    {
        Follow(transform);
        WasPlaced = true;
        PhysicsWorld.Simulation.World.Add(Native);
    }

    public void Leave()
    {
        while (Colliders.Count > 0)
            Colliders[^1].Detach();
        Native.World?.Remove(Native);
        Native.ResetDynamics();
    }

    /// <summary>Takes over what the game has done to the transform. A change of z or of tilt leaves the motion alone.</summary>
    public Mount Follow(Transform transform)
    {
        if (IsInWorld && _seenVersion == transform.Version)
            return this;

        (_transform, _seenVersion) = (transform, transform.Version);
        var (position, rotation) = (transform.Position.XY, transform.Rotation);
        bool moved = !IsInWorld || Vector2.DistanceSquared(position, _shown.Position) > 1e-9f;
        bool turned = !IsInWorld || rotation != _shownRotation;
        if (moved || turned)
        {
            float angle = turned ? Angle + Scalar.DeltaAngle(Angle * Scalar.RadToDeg, Twist(rotation)) * Scalar.DegToRad : Angle;
            (_shown, _shownRotation) = (new Pose(position, turned ? angle : _shown.Angle), rotation);
            PreviousPose = new Pose(moved ? position : PreviousPose.Position, turned ? angle : PreviousPose.Angle);
            WasPlaced |= moved;
            Put(moved ? position : Position, angle);
        }

        return this;
    }

    /// <summary>Where a transform at or below the mount's own sits on it.</summary>
    public Seat SeatOf(Transform transform)
    {
        Follow(_transform);
        var scale = transform.WorldScale.XY;
        return transform == _transform
            ? new Seat(Vector2.Zero, 0f, scale)
            : new Seat(_shown.ToLocal(transform.Position.XY), Twist(transform.Rotation) - _shown.Angle * Scalar.RadToDeg, scale);
    }

    public void Teleport(Vector2 position, float angle)
    {
        WasPlaced |= position != Position;
        PreviousPose = new Pose(position, angle);
        Put(position, angle);
        Write(position, angle);
    }

    /// <summary>Corrects the outcome of a step.</summary>
    public void Shift(Vector2 offset) => Put(Position + offset, Angle);

    public void ShapesChanged()
    {
        ShapeVersion++;
        Put(Position, Angle);
    }

    public void BeginStep() => (PreviousPose, WasPlaced) = (new Pose(Position, Angle), false);

    /// <summary>Puts the transform the given fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        Follow(_transform);
        float lag = 1f - fraction;
        Write(Position + (PreviousPose.Position - Position) * lag, Angle + (PreviousPose.Angle - Angle) * lag);
    }

    /// <summary>The part of a rotation that is about z, in degrees, so that a tilt leaves a shape undistorted.</summary>
    private static float Twist(Quaternion rotation) => 2f * MathF.Atan2(rotation.Z, rotation.W) * Scalar.RadToDeg;

    private void Write(Vector2 position, float angle)
    {
        int edits = WorldEdits.Count;
        if (position != _shown.Position)
            _transform.Position = position.WithZ(_transform.Position.Z);

        if (angle != _shown.Angle)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - _shown.Angle);
            _transform.Rotation = Quaternion.Normalize(turn * _transform.Rotation);
            _shownRotation = _transform.Rotation;
        }

        // Reading the position back makes the transform count the next change to it.
        (_shown, _seenVersion) = (new Pose(_transform.Position.XY, angle), _transform.Version);

        // The solver's own move is no news to it, unless another body hangs below and has to follow.
        if (!_transform.CarriesOtherBodies)
            WorldEdits.TakeBack(edits);
    }

    private void Put(Vector2 position, float angle)
    {
        var native = position.Native;
        if (IsInWorld)
            Native.SetTransformIgnoreContacts(ref native, angle);
        else
            (Native.Position, Native.Rotation) = (native, angle);
    }
}
