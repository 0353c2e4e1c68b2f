/*
 * A touch sets the knight's velocity and restarts the punch clock, from which OnFrame works out
 * the target's scale.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Obstacles;

/// <summary>Flings a knight that touches the obstacle straight away from its middle.</summary>
public sealed class ObstacleAddForce : ObstacleBehaviour
{
    internal float force = 25f;

    /// <summary>Squashed and sprung back on each fling, when set.</summary>
    internal Transform? _punchTarget;

    internal PacedSound? _sound;

    /// <summary>
    /// Negative infinity makes the time since the last fling endless, so nothing moves before the
    /// first touch.
    /// </summary>
    private float _punchTime = float.NegativeInfinity;
    private Vector3 _restScale;

    protected override void OnWake() => _restScale = _punchTarget?.LocalScale ?? Vector3.One;

    protected override void OnGuyTouch(GuyController guy)
    {
        // Replaces the old velocity and grows with distance: 0.5 from the middle at force 25 gives
        // 12.5.
        guy.Rigidbody.Velocity = (guy.Transform.Position - Transform.Position).XY * force;
        _sound?.Play();
        _punchTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (_punchTarget is null)
            return;
        float t = Clock.Time - _punchTime;
        // Halfway through, the scale is about 5.6% above rest.
        float squash = t < PunchSeconds ? MathF.Sin(t / PunchSeconds * MathF.PI) * MathF.Exp(-3f * t / PunchSeconds) * 0.25f : 0f;
        _punchTarget.LocalScale = _restScale * (1f + squash);
    }

    private const float PunchSeconds = 0.35f;
}
