/*
 * Runs a fall as two separate strands that FallInto starts together: a delayed FallDie, which ends
 * the unit's life, and the Fall_CR routine, which only moves it and plays the splash. While InHole
 * is set, FramePass returns early, so the unit's state no longer steers it. StopFalling ends the
 * routine but not the delayed call.
 */
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Props;
using Drevik.Game.Core.Sdk;

namespace Drevik.Game.Battle.Units;

// A unit that steps into a hole slides a little towards its middle, drops, splashes and sinks; the delayed fall kills it.
public sealed partial class GuyController
{
    private const float SlideSeconds = 0.25f, SinkSeconds = 3f, SlideDistance = 0.3f;

    /// <summary>The hole it fell into.</summary>
    private HoleScript? _hole;

    private Routine? _falling;

    private void FallInto(HoleScript? hole)
    {
        // OnTriggerEnter tests this flag, so touching another hole cannot start a second fall.
        InHole = true;
        _hole = hole;
        CallLater(FallDie, hole?.deathDelay ?? HoleScript.DefaultDeathDelay);
        _falling = StartRoutine(Fall_CR());
    }

    /// <summary>Stops a fall under way, as when the unit is taken away.</summary>
    private void StopFalling()
    {
        _falling?.Stop();
        _falling = null;
    }

    private IEnumerator Fall_CR()
    {
        var start = Transform.Position;
        var end = start;
        if (_hole is { } hole)
        {
            var gap = hole.Transform.Position - start;
            if (hole.circle is not null)
            {
                // This close to the middle a gap has no usable direction, so the unit drops where
                // it stands.
                end = start + (gap.Length() > TinyDistance ? Vector3.Normalize(gap) : Vector3.Zero) * SlideDistance;
            }
            else
            {
                // Each axis shifts by the full 0.3, making a diagonal slide of about 0.42; a zero
                // gap counts as positive.
                end.X += gap.X < 0f ? -SlideDistance : SlideDistance;
                end.Y += gap.Y < 0f ? -SlideDistance : SlideDistance;
            }
        }

        Rigidbody.Velocity = Vector2.Zero;
        float drop = 0f;
        for (float began = Clock.Time, t = 0f; t < SlideSeconds; t = MathF.Min(Clock.Time - began, SlideSeconds))
        {
            var at = QxLerp.EaseOutCubic(start, end, t, SlideSeconds);
            drop = QxLerp.EaseInCubic(0f, 1f, t, SlideSeconds);
            Transform.Position = at with { Z = at.Z + drop };
            yield return Wait.PhysicsStep;
        }

        Rigidbody.Velocity = Vector2.Zero;
        // Without this effect the sound and the mission progress are skipped too.
        if (_hole?.party is { } splash)
        {
            splash.Transform.Position = new Vector3(Transform.Position.X, Transform.Position.Y, 0.1f);
            splash.Play();
            SoundManager.Instance?.Splash(this);
            if (Tessaline.GetPlayerCohort() != "Counter191")
                PowerManager.Instance?.IncrementMissionProgress(MissionType.Drowned, 1);
        }

        for (float began = Clock.Time; Clock.Time - began < SinkSeconds;)
        {
            var at = Transform.Position;
            // Here the slide's last drop, just under 1, is added anew every physics step, so the
            // depth accumulates.
            Transform.Position = at with { Z = at.Z + drop };
            yield return Wait.PhysicsStep;
        }

        _falling = null;
    }
}
