namespace Drevik.Engine.Scenes;

/// <summary>The position, rotation and scale of a scene object. World values are worked out when they are read.</summary>
public class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;

    // The world matrix is worked out when read: a move costs the same however many objects hang below, and what is never
    // read is never worked out. Each working-out is stamped, so a child sees at a glance whether its parent has changed.
    // Drawing reads the matrices of a crowd's figures on several threads at once, with nothing moving meanwhile: a figure's
    // own transforms are worked out by the one thread that draws it, and those above it come out the same on any thread.
    private long _stamp;
    private long _parentStamp;
    private bool _localChanged = true;

    // Every change anywhere is counted; a transform read since the last one needs no walk up the tree. Drawing reads a
    // figure's every part with nothing changing between them, so each walk ends at the figure.
    private static long s_changes;
    private long _readAt = -1;

    // The bodies and colliders in play at or below it: a move of any other transform is no news to the solver.
    private int _collidersBelow;
    private int _bodiesBelow;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    /// <summary>Kept by its object, so that the walks up the tree stay among transforms.</summary>
    public Transform? Parent
    {
        get;
        internal set
        {
            field?.CountPhysics(-_collidersBelow, -_bodiesBelow);
            (field, _localChanged) = (value, true);
            s_changes++;
            value?.CountPhysics(_collidersBelow, _bodiesBelow);
        }
    }

    /// <summary>Whether a body hangs below it as well as any of its own, which must follow when it moves.</summary>
    internal bool CarriesOtherBodies => _bodiesBelow > 1;

    /// <summary>Changes when it or an ancestor has moved since it was last read.</summary>
    public long Version
    {
        get
        {
            _ = LocalToWorld;
            return _stamp;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _localScale : _localScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (Volatile.Read(ref _readAt) == s_changes)
                return ref _localToWorld;

            if (Parent is not { } parent)
            {
                if (_localChanged)
                    Recompute(Matrix4x4.Identity, 0);
            }
            else
            {
                ref readonly var parentToWorld = ref parent.LocalToWorld;
                if (_localChanged || _parentStamp != parent._stamp)
                    Recompute(parentToWorld, parent._stamp);
            }

            Volatile.Write(ref _readAt, s_changes);
            return ref _localToWorld;
        }
    }

    internal virtual Placement WorldPlacement => new(Position, Rotation, WorldScale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing maps to 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;

        // Most of the holders that things hang from stand still at their parent's origin: a crowd's units write their places
        // through them several times a frame.
        return IsPlain ? inParent : Divide(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(degrees));

    /// <summary>Turns by Euler angles about the world's axes.</summary>
    public void RotateInWorld(Vector3 degrees) => Rotation = Quaternion.Normalize(Quaternion.Euler(degrees) * Rotation);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Quaternion.Looking(target - Position, up);

    public override string ToString() => Object.ToString();

    internal virtual void CopyFrom(Transform other)
    {
        (_localPosition, _localRotation, _localScale) = (other._localPosition, other._localRotation, other._localScale);
        Invalidate();
    }

    internal virtual void OnReparented(Placement? keep)
    {
        Invalidate();
        if (keep is not { } placement)
            return;

        Position = placement.Position;
        Rotation = placement.Rotation;
        LocalScale = Divide(placement.Scale, Parent?.WorldScale ?? Vector3.One, whenFlat: _localScale);
    }

    private protected virtual void OnMoved()
    {
    }

    private protected void Place(Vector3 localPosition)
    {
        _localPosition = localPosition;
        Invalidate();
    }

    /// <summary>Whether it leaves its parent's space as it is.</summary>
    private bool IsPlain => _localPosition == Vector3.Zero && _localRotation == Quaternion.Identity && _localScale == Vector3.One;

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whenFlat = default) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), whenFlat, value / scale);

    /// <summary>Counts a body or a collider coming into play at this transform (or leaving it, given −1) up to the root.</summary>
    internal void CountPhysics(int colliders, int bodies)
    {
        if (colliders == 0 && bodies == 0)
            return;

        for (var transform = this; transform is not null; transform = transform.Parent)
            (transform._collidersBelow, transform._bodiesBelow) = (transform._collidersBelow + colliders, transform._bodiesBelow + bodies);
    }

    private void Invalidate()
    {
        _localChanged = true;
        s_changes++;
        if (_collidersBelow > 0 || _bodiesBelow > 0)
            Physics.Solving.WorldEdits.Note();
    }

    private void Recompute(in Matrix4x4 parentToWorld, long parentStamp)
    {
        // A figure's rigid pieces have their places built into their meshes, and stand plainly on their parent.
        if (parentStamp != 0 && IsPlain)
        {
            _localToWorld = parentToWorld;
            Stamp(parentStamp);
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.W = new Vector4(_localPosition, 1f);
        _localToWorld = parentStamp == 0 ? local : local * parentToWorld;
        Stamp(parentStamp);
    }

    /// <summary>Marks the matrix as worked out: only after it is written may another thread that reads the marks use it.</summary>
    private void Stamp(long parentStamp)
    {
        _parentStamp = parentStamp;
        Volatile.Write(ref _stamp, _stamp + 1);
        Volatile.Write(ref _localChanged, false);
    }
}
