namespace Drevik.Game.Battle.Units;

/// <summary>Makes a figure hop as it walks and turn the way it goes; an archer turns the way it pushes.</summary>
public sealed class RotateGuy : Component, IAnimationListener
{
    /// <summary>How high a hop lifts the figure, in its own units.</summary>
    internal float _hopHeight = 0.35f;

    internal float _maxRotDegreesPerSecond = 540f;

    /// <summary>Which way it faces when it pushes without moving.</summary>
    internal RestDirection _restDir;

    private GuyAnimator? _guyAnimator;
    private GuyController? _guy;
    private float _hopDuration;
    private float _qualityUpdateRate = 1f;

    public enum RestDirection
    {
        Up = 0,
        Down = 1,
    }

    /// <summary>The signed angle, in degrees about z, that turns up onto the direction.</summary>
    public static float HeadingOf(Vector2 direction) => MathF.Atan2(-direction.X, direction.Y) * Scalar.RadToDeg;

    public void Leave()
    {
        _guyAnimator?.StopListening(this);
        (_guy, _guyAnimator) = (null, null);
    }

    public void Follow(GuyController guy)
    {
        Leave();
        _qualityUpdateRate = QualityRate.Current;
        if (QualityRate.Level == OptimizeFPS.Quality.Low && QualityRate.Registered > 180)
            return;

        (_guy, _guyAnimator) = (guy, guy.Animator);
        _guyAnimator.Listen(this);
        _hopDuration = _guyAnimator.Duration * 0.5f;
    }

    public void Animate(float time)
    {
        if (_guy is null || _guyAnimator is null)
            return;

        if (_guy.isArcher)
        {
            TurnTowards(HeadingOf(_guy.PushDirection), QxGameGlobals.archerTurnSpeed * Clock.Delta);
            return;
        }

        float speed = _guyAnimator.VelocityMagnitude;
        if (speed <= 0.01f || QualityRate.Skips(_qualityUpdateRate))
            return;

        float half = MathF.Max(_hopDuration, 0.001f);
        float u = time % (2f * half) / half;
        if (u >= 1f)
            u = 2f - u;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Z = -MathF.Min(u * u, 1f) * Scalar.Clamp01(speed) * _hopHeight };

        float heading = _guyAnimator.DeltaPos < 0.0001f
            ? (_restDir == RestDirection.Up ? 0f : 180f)
            : HeadingOf(_guyAnimator.Velocity);
        TurnTowards(heading, _maxRotDegreesPerSecond * Clock.Delta);
    }

    private void TurnTowards(float heading, float maxDegrees)
    {
        float current = Transform.LocalEulerAngles.Z;
        float turn = Scalar.Clamp(Scalar.DeltaAngle(current, heading), -maxDegrees, maxDegrees);
        Transform.LocalRotation = Quaternion.Euler(0f, 0f, current + turn);
    }
}
