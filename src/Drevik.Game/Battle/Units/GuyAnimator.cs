namespace Drevik.Game.Battle.Units;

/// <summary>
/// Samples its unit's motion every physics step and, after every frame, tells the model's moving parts the unit's own time.
/// One clock for all the parts of a unit is what lets a crowd of a thousand walk without a clip each.
/// </summary>
public sealed class GuyAnimator : Component
{
    /// <summary>The most that a unit's time may lag the game's, so that the crowd does not step in time.</summary>
    internal float _animationsMaxDelay = 0.4f;

    /// <summary>The period of the walk.</summary>
    internal float _animationsDuration = 0.4f;

    private Body? _rb;
    private Vector3 _previousPos;
    private float _delay;

    /// <summary>The model's moving parts, told the unit's time after every frame.</summary>
    private readonly List<IAnimationListener> _listeners = [];

    public float Duration => _animationsDuration;

    public Vector2 Velocity { get; private set; }

    public float VelocityMagnitude { get; private set; }

    public float VelocitySqrMagnitude { get; private set; }

    /// <summary>The squared distance moved in the last physics step.</summary>
    public float DeltaPos { get; private set; }

    public void UpdateRigidbodyInfo()
    {
        Sample();
        Velocity = _rb?.Velocity ?? Vector2.Zero;
        VelocitySqrMagnitude = Velocity.LengthSquared();
        VelocityMagnitude = MathF.Sqrt(VelocitySqrMagnitude);
    }

    /// <summary>Big units seem to walk at half their speed, which slows their stride.</summary>
    public void UpdateRigidbodyInfoForLargeKnight()
    {
        Sample();
        Velocity = (_rb?.Velocity ?? Vector2.Zero) * 0.5f;
        VelocitySqrMagnitude = 0.25f * Velocity.LengthSquared();
        VelocityMagnitude = MathF.Sqrt(VelocitySqrMagnitude);
    }

    public void UpdateAnimation()
    {
        float time = Clock.Time - _delay;
        foreach (var listener in _listeners)
            listener.Animate(time);
    }

    public void Listen(IAnimationListener listener)
    {
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void StopListening(IAnimationListener listener) => _listeners.Remove(listener);

    protected override void OnWake()
    {
        _rb = Object.Find<Body>();
        _delay = Dice.Range(0f, _animationsMaxDelay);
    }

    private void Sample()
    {
        var position = Transform.Position;
        DeltaPos = Vector3.DistanceSquared(_previousPos, position);
        _previousPos = position;
    }
}
