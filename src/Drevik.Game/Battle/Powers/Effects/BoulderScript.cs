/*
 * Rolls a physics body by turning its model to match its velocity, and limits how quickly it
 * slows. Init derives the radius and circumference that the later steps rely on. Each physics step
 * compares the velocity with lastVel, the one kept from the step before. Touching a hole sets
 * inHole, which ends that control for good and hands the position to the Fall routine.
 */
using Drevik.Game.Battle.Props;

namespace Drevik.Game.Battle.Powers.Effects;

/// <summary>A rolling boulder: it turns with its speed, rumbles as loud as it runs, and sinks into the first hole it meets.</summary>
public sealed class BoulderScript : Component
{
    public const string Tag = "Boulder";

    /// <summary>While it keeps its way it loses at most this share of its speed a step.</summary>
    public const float keepSpeed = 0.97f;

    private const float FallSeconds = 0.5f, SinkSeconds = 3f, FallReach = 1.3f;

    public AudioSource? audioSource;

    /// <summary>The share of an enemy's full health that a hit takes, before the multiplier.</summary>
    public float defaultDamagePercent = 0.3f;

    public Body rbody = null!;

    internal CircleCollider _collider = null!;

    private Vector3 axis;
    private float angle, dot, circumference, radius;
    private Vector2 lastVel;
    private bool inHole;
    private HoleScript? hole;
    private float damageMultiplier = 1f;

    public float DamagePercent => defaultDamagePercent * damageMultiplier;

    public bool InHole => inHole;

    public void Init(float multiplier)
    {
        damageMultiplier = multiplier;
        radius = _collider.Radius * Transform.LocalScale.Y / 0.6f;
        circumference = 2f * MathF.PI * MathF.Max(radius, 0.01f);
        lastVel = rbody.Velocity;
        if (SoundSettings.soundOn && audioSource?.Clip is { } clip)
        {
            audioSource.Volume = 0f;
            audioSource.Pitch = 1f + 0.01f * radius;
            audioSource.Play();
            audioSource.Time = Dice.Value * clip.Length;
        }
    }

    /// <summary>
    /// Sets up a boulder that nobody initialised, with a multiplier of 1; after an earlier Init it
    /// repeats the setup with the multiplier already stored.
    /// </summary>
    protected override void OnFirstFrame() => Init(damageMultiplier);

    protected override void OnFrame()
    {
        var velocity = rbody.Velocity;
        float speed = velocity.Length();
        if (speed > 1e-4f)
        {
            axis = new Vector3(velocity.Y, -velocity.X, 0f) / speed;
            // Degrees per second for rolling without slipping: at radius 1 the circumference is
            // about 6.28, so a speed of 6.28 gives one full turn a second.
            angle = speed * 360f / circumference;
            var turn = Quaternion.CreateFromAxisAngle(axis, angle * Clock.Delta * MathF.PI / 180f);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }

        if (SoundSettings.soundOn && audioSource is not null)
            audioSource.Volume = MathF.Min(speed, 1f);
    }

    protected override void OnPhysicsStep()
    {
        if (inHole)
            return;

        var velocity = rbody.Velocity;
        float now = velocity.Length(), before = lastVel.Length();
        // The cosine between the old and new headings, or 0 if either speed is almost nil. Above
        // 0.7, within about 45 degrees, a loss of over 3% is undone: slowing from 10 to 8 becomes
        // 9.7 along the old heading. A sharper bounce or a dead stop stands as physics left it.
        dot = now > 1e-5f && before > 1e-5f ? Vector2.Dot(velocity / now, lastVel / before) : 0f;
        Transform.Position = Transform.Position with { Z = -radius };
        if (dot > 0.7f && now < keepSpeed * before)
            rbody.Velocity = velocity = lastVel * keepSpeed;
        lastVel = velocity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (inHole || other.Object.Tag != HoleScript.Tag)
            return;

        inHole = true;
        hole = other.Object.Find<HoleScript>();
        _collider.Radius = 0f;
        _collider.Enabled = false;
        rbody.Velocity = Vector2.Zero;
        StartRoutine(Fall(other));
    }

    private IEnumerator Fall(Collider into)
    {
        var from = Transform.Position;
        // A round hole pulls straight towards its centre. Any other shape uses only the sign on
        // each axis, so a gap of (3, -0.2) gives (1, -1), a diagonal whose travel is about 1.84
        // rather than 1.3.
        var toward = into is CircleCollider
            ? DirectionTo(into.Transform.Position - from)
            : new Vector2(MathF.Sign(into.Transform.Position.X - from.X), MathF.Sign(into.Transform.Position.Y - from.Y));
        var to = from + (toward * FallReach).WithZ();
        float start = Clock.Time;
        while (Clock.Time - start < FallSeconds)
        {
            float t = Clock.Time - start;
            float drop = QxLerp.EaseInCubic(0f, 1f, t, FallSeconds);
            var at = QxLerp.EaseOutCubic(from, to, t, FallSeconds);
            Transform.Position = at with { Z = from.Z + drop * 0.05f };
            yield return Wait.PhysicsStep;
        }

        float sinkStart = Clock.Time;
        while (Clock.Time - sinkStart < SinkSeconds)
        {
            // Positive Z leads down into the hole, away from the -radius height held while
            // rolling.
            Transform.Position += new Vector3(0f, 0f, 0.05f);
            yield return Wait.PhysicsStep;
        }
    }

    private static Vector2 DirectionTo(Vector3 gap)
    {
        var flat = gap.XY;
        float length = flat.Length();
        // A boulder already at the centre has no direction to take, so it drops in place instead
        // of dividing by zero.
        return length < 1e-5f ? Vector2.Zero : flat / length;
    }
}
