namespace Drevik.Game.Battle.Units;

/// <summary>Tilts an archer's bow: slowly up while it aims, with a bounce back down when it looses.</summary>
public sealed class ArcherAnim : Component, IAnimationListener
{
    private const float AimAngle = -30f, AimSeconds = 1.5f, ShootSeconds = 0.5f;

    /// <summary>The axis that the bow turns about.</summary>
    internal Vector3 _axis = Vector3.UnitX;

    /// <summary>The bow's tilt, in degrees.</summary>
    public float angle;

    public bool aim, shooting;

    private GuyAnimator? _guyAnim;
    private float _qualityUpdateRate = 1f;
    private Routine? _running;

    public void Leave()
    {
        _guyAnim?.StopListening(this);
        _guyAnim = null;
    }

    public void Follow(GuyController guy)
    {
        Leave();
        _qualityUpdateRate = QualityRate.Current;
        _guyAnim = guy.Animator;
        _guyAnim.Listen(this);
        (angle, aim, shooting) = (0f, false, false);
        _running = null;
    }

    /// <summary>Draws the bow, unless it is shooting, in which case it draws again once the shot is done.</summary>
    public void Aim()
    {
        if (shooting)
        {
            aim = true;
            return;
        }

        Restart(Aiming());
    }

    public void Shoot()
    {
        aim = false;
        shooting = true;
        Restart(Shooting());
    }

    private void Restart(IEnumerator steps)
    {
        _running?.Stop();
        _running = Object.IsActive ? StartRoutine(steps) : null;
    }

    public void Animate(float time)
    {
        if (!QualityRate.Skips(_qualityUpdateRate))
            Transform.LocalRotation = Quaternion.About(_axis, angle);
    }

    private IEnumerator Aiming()
    {
        float start = angle;
        for (float began = Clock.Time, t = 0f; t < AimSeconds; t = MathF.Min(Clock.Time - began, AimSeconds))
        {
            angle = QxLerp.EaseInOutCubic(start, AimAngle, t, AimSeconds);
            yield return Wait.EndOfFrame;
        }

        angle = AimAngle;
    }

    private IEnumerator Shooting()
    {
        float start = angle;
        for (float began = Clock.Time, t = 0f; t < ShootSeconds; t = MathF.Min(Clock.Time - began, ShootSeconds))
        {
            angle = QxLerp.EaseOutBounce(start, 0f, t, ShootSeconds);
            yield return Wait.EndOfFrame;
        }

        angle = 0f;
        shooting = false;
        if (aim)
            Aim();
    }
}
