namespace Drevik.Game.Level.Movers;

/// <summary>A piece that drops away, easing in, when anything enters its trigger, and stays down.</summary>
public sealed class Jumper : Component
{
    /// <summary>The world z it falls to; positive is down, away from the camera.</summary>
    internal float _maxHeight = 1.5f;

    internal float _timeToMaxHeight = 0.6f;

    private float _timePassed, _startingZ;
    private bool _fall;

    public bool Falling => _fall;

    protected override void OnWake() => _startingZ = Transform.Position.Z;

    protected override void OnTriggerEnter(Collider other) => (_fall, _timePassed) = (true, 0f);

    protected override void OnFrame()
    {
        if (!_fall)
            return;
        _timePassed += Clock.Delta;
        float t = Scalar.Clamp01(_timePassed / _timeToMaxHeight);
        Transform.Position = Transform.Position with { Z = _startingZ + (_maxHeight - _startingZ) * t * t };
    }
}
