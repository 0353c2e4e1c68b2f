namespace Drevik.Game.Battle.Units;

/// <summary>Swings a part of a figure to and fro in step with its unit's walk, or on its own once a second.</summary>
public sealed class Oscillator : Component, IAnimationListener
{
    /// <summary>The swing to either side, in degrees.</summary>
    internal float _angle = 30f;

    internal Vector3 _axis = Vector3.UnitX;

    /// <summary>The phase of the swing that needs no walk, in degrees.</summary>
    public float sinAngle;

    private GuyAnimator? _guy;
    private float _duration = 1f;
    private float _qualityUpdateRate = 1f;

    public void Leave()
    {
        _guy?.StopListening(this);
        _guy = null;
    }

    public void Follow(GuyController guy)
    {
        Leave();
        _duration = 1f;
        _qualityUpdateRate = QualityRate.Current;
        if (QualityRate.Level == OptimizeFPS.Quality.Low && QualityRate.Registered > 120)
        {
            Enabled = true;
            return;
        }

        _guy = guy.Animator;
        _guy.Listen(this);
        _duration = MathF.Max(_guy.Duration, 0.001f);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (_guy is not null)
            return;

        sinAngle += Clock.Delta * 360f;
        Transform.LocalRotation = Quaternion.About(_axis, MathF.Sin(sinAngle * Scalar.DegToRad) * _angle);
    }

    public void Animate(float time)
    {
        if (_guy is null)
            return;

        float speed = _guy.VelocityMagnitude;
        if (speed <= 0.01f || QualityRate.Skips(_qualityUpdateRate))
            return;

        float phase = Scalar.Repeat(time + _duration / 2f, 2f * _duration) / _duration;
        if (phase > 1f)
            phase = 2f - phase;
        float swing = _angle * MathF.Min(speed, 1f);
        Transform.LocalRotation = Quaternion.About(_axis, 2f * swing * Scalar.Clamp01(phase) - swing);
    }
}
