using Drevik.Game.Level;

namespace Drevik.Game.Battle.Hud;

/// <summary>A red glow round the edges in survival that pulses harder and faster as the crowd dwindles to ten and fewer.</summary>
public sealed class DangerScreen : SingleView<DangerScreen>
{
    /// <summary>A crowd larger than this is out of danger.</summary>
    public const int SafeCrowd = 10;

    public CanvasGroup canvasGroup = null!;

    private float angle, speed, speedTarget, low, high, lowTarget, highTarget;

    /// <summary>How opaque the glow is now.</summary>
    public float Alpha => canvasGroup.Alpha;

    public (float Low, float High, float Speed) Targets => (lowTarget, highTarget, speedTarget);

    /// <summary>Aims the glow at the crowd that the level has now.</summary>
    public void UpdateDanger()
    {
        int crowd = LevelManager.instance?.goodGuys.Count ?? 0;
        if (crowd > SafeCrowd)
        {
            DangerDone();
            return;
        }

        float danger = QxLerp.EaseInOutCubic(0f, 1f, 1f - crowd / (float)SafeCrowd, 1f);
        highTarget = 0.5f + 0.5f * danger;
        lowTarget = 0.25f * danger;
        speedTarget = 300f + 300f * danger;
    }

    /// <summary>Lets the glow fade out.</summary>
    public void DangerDone() => lowTarget = highTarget = speedTarget = 0f;

    protected override void OnFirstFrame()
    {
        low = high = lowTarget = highTarget = 0f;
        speed = speedTarget;
        canvasGroup.Alpha = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (!active)
            return;

        low += (lowTarget - low) / 4f;
        high += (highTarget - high) / 4f;
        speed += (speedTarget - speed) / 4f;
        angle = (angle + Clock.Delta * speed) % 360f;
        canvasGroup.Alpha = low + (high - low) * (MathF.Sin(angle * Scalar.DegToRad) + 1f) / 2f;
    }
}
