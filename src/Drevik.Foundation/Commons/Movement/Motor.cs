namespace Drevik.Foundation.Commons.Movement;

/// <summary>Drives its object in a direction, ramping up to a top speed and down to rest.</summary>
public sealed class Motor : Component
{
    /// <summary>With <see cref="ForwardAllign"/>, travel the way the object faces, so that it steers in curves.</summary>
    internal bool _moveAlongForward;

    /// <summary>The turn of one update, whatever its length.</summary>
    internal float _maxDegreesDelta;

    internal bool _freezePositionX;
    internal bool _freezePositionY;
    internal bool _freezePositionZ;

    private Body? _rb;
    private bool _accelerating;
    private float _currentSpeed;
    private Vector3 _currentDir;
    private Quaternion _targetRot;

    /// <summary>The top speed, in units per second.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0f); }

    public float SecondsToSpeed { get; set => field = MathF.Max(value, 0f); }

    public float SecondsToStop { get; set => field = MathF.Max(value, 0f); }

    /// <summary>Turn the object towards the direction of travel.</summary>
    public bool ForwardAllign { get; set; }

    public Vector3 Position
    {
        get => _rb?.Position.WithZ(Transform.Position.Z) ?? Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Sets off. A vector too short to have a direction leaves the object where it is.</summary>
    public void Move(Vector3 dir)
    {
        _currentDir = dir.Normalized;
        _accelerating = true;
        if (_currentDir != Vector3.Zero)
            _targetRot = Quaternion.Looking(_currentDir, Vector3.Up);
    }

    public void Stop() => _accelerating = false;

    protected override void OnWake() => (_rb, _targetRot) = (Object.Find<Body>(), Rotation);

    protected override void OnFrame()
    {
        if (_rb is null)
            Position = Advance();
    }

    protected override void OnPhysicsStep()
    {
        if (_rb is null)
            return;

        // A body lives in the plane; its depth is the transform's alone.
        var next = Advance();
        Transform.Position = Transform.Position with { Z = next.Z };
        _rb.MoveTo(next.XY);
    }

    /// <summary>Turns and changes speed for one update, and answers where that leads.</summary>
    private Vector3 Advance()
    {
        if (ForwardAllign)
            Rotation = Rotation.RotateTowards(_targetRot, _maxDegreesDelta);

        float rampTime = _accelerating ? SecondsToSpeed : SecondsToStop;
        float change = rampTime > 0f ? Speed / rampTime * Clock.Delta : Speed;
        _currentSpeed = Scalar.Clamp(_currentSpeed + (_accelerating ? change : -change), 0f, Speed);

        var direction = ForwardAllign && _moveAlongForward ? Transform.Forward : _currentDir;
        var free = new Vector3(_freezePositionX ? 0f : 1f, _freezePositionY ? 0f : 1f, _freezePositionZ ? 0f : 1f);
        return Position + direction * free * (_currentSpeed * Clock.Delta);
    }
}
