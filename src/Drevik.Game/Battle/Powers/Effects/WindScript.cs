/*
 * Drives a whirlwind through three one-second phases: growing on its owner, speeding up, then
 * slowing and shrinking away. Init fixes the heading and starts the Life routine, which writes the
 * speed that OnFrame turns into movement. Meanwhile the trigger pushes bodies outwards, and the
 * closing call to End frees the owner for its next power.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Effects;

/// <summary>A whirlwind that rises beside a friend, then runs off towards an enemy, flinging aside whatever is not a friend.</summary>
public sealed class WindScript : PowerEffect
{
    public const float PhaseSeconds = 1f;

    /// <summary>Nearer than this, a body is pushed as though it were this far.</summary>
    private const float NearestPush = 0.25f;

    public float speed = 4f;

    /// <summary>The funnel that turns as the wind runs.</summary>
    internal Transform? funnel;

    private Vector3 move;

    public Vector3 Direction => move;

    public void Init(GuyController owner, GuyController target)
    {
        guy = owner;
        Transform.Position = owner.Transform.Position;
        var gap = (target.Transform.Position - owner.Transform.Position).XY;
        float length = gap.Length();
        // The heading is taken once, so the wind does not follow a target that moves. If both
        // units stand on the same spot it is zero and the wind stays put.
        move = length < 1e-5f ? Vector3.Zero : (gap / length).WithZ();
        StartRoutine(Life());
    }

    protected override void OnFrame()
    {
        Transform.Position += move * speed * Clock.Delta;
        funnel?.Rotate(new Vector3(0f, 0f, 540f * Clock.Delta));
    }

    protected override void OnTriggerStay(Collider other)
    {
        var unit = GuyPoolManager.Instance?.GetGuyForCollider(other);
        if (unit is { IsGood: true } || other.Body is not { } body)
            return;

        var gap = body.Position - Transform.Position.XY;
        float distance = gap.Length();
        // The push weakens with distance and repeats while the body stays inside: 2 at distance 1,
        // 4 at 0.5, and at most 8 from 0.25 inwards.
        if (distance >= 1e-5f)
            body.AddImpulse(2f * (gap / distance) / MathF.Max(distance, NearestPush));

        if (unit is { state: GuyState.RunningToTargetGuy })
        {
            // Target and state are cleared together: Pairing.GiveTargets only gives a foe to a
            // unit that is Running, so this enemy can be paired again.
            unit._targetGuy = null;
            unit.state = GuyState.Running;
        }
    }

    private IEnumerator Life()
    {
        // Holds OnFrame still while the wind grows on its owner.
        speed = 0f;
        StartSound();

        for (float start = Clock.Time; Clock.Time - start < PhaseSeconds;)
        {
            float t = Clock.Time - start;
            // If the owner dies during the growth, the wind carries on from its last position.
            if (guy is { IsDead: false })
                Transform.Position = guy.Transform.Position;
            Transform.LocalScale = new Vector3(QxLerp.EaseInCubic(0.25f, 0.6f, t, PhaseSeconds));
            audioSource?.Volume = QxLerp.EaseInOutCubic(0f, 1f, t, PhaseSeconds);
            yield return Wait.PhysicsStep;
        }

        for (float start = Clock.Time; Clock.Time - start < PhaseSeconds;)
        {
            speed = QxLerp.EaseInOutCubic(1f, 4f, Clock.Time - start, PhaseSeconds);
            yield return Wait.PhysicsStep;
        }

        for (float start = Clock.Time; Clock.Time - start < PhaseSeconds;)
        {
            float t = Clock.Time - start;
            speed = QxLerp.EaseInOutCubic(4f, 0f, t, PhaseSeconds);
            Transform.LocalScale = new Vector3(QxLerp.EaseOutCubic(0.6f, 0.01f, t, PhaseSeconds));
            audioSource?.Volume = QxLerp.EaseInOutCubic(1f, 0f, t, PhaseSeconds);
            yield return Wait.PhysicsStep;
        }

        End(0.01f);
    }
}
