namespace Drevik.Game.Battle.Units;

/// <summary>Tells when its unit has come to rest, which is how the finish knows that the crowd has settled.</summary>
public sealed class SleepTimer : Component
{
    /// <summary>A move longer than this between two checks wakes the unit.</summary>
    internal float _minSleepTravelDistance = 0.02f;

    /// <summary>Seconds at rest after which it counts as sleeping.</summary>
    internal float _sleepAfterSeconds = 0.5f;

    internal UpdateMode _mode = UpdateMode.Fixed;

    private Body? _rb2d;
    private float _secondPassed;
    private float _sqrDistance;
    private Vector3 _previousPos;

    public enum UpdateMode
    {
        Normal = 0,
        Fixed = 1,
        Late = 2,
    }

    public bool Sleeping { get; private set; }

    protected override void OnWake()
    {
        _rb2d = Object.Find<Body>();
        _sqrDistance = _minSleepTravelDistance * _minSleepTravelDistance;
    }

    protected override void OnFrame()
    {
        if (_mode == UpdateMode.Normal)
            Check(Clock.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (_mode == UpdateMode.Fixed)
            Check(Clock.FixedStep);
    }

    protected override void OnLateFrame()
    {
        if (_mode == UpdateMode.Late)
            Check(Clock.Delta);
    }

    private void Check(float seconds)
    {
        var position = _rb2d is { } body ? body.Position.WithZ() : Transform.Position;
        if (Vector3.DistanceSquared(_previousPos, position) > _sqrDistance)
        {
            Sleeping = false;
            _secondPassed = 0f;
        }
        else
        {
            _secondPassed += seconds;
            if (_secondPassed > _sleepAfterSeconds)
                Sleeping = true;
        }

        _previousPos = position;
    }
}
