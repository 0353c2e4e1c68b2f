namespace Drevik.Game.Meta.Rewards;

/// <summary>
/// Throws reward particles from a point on the screen and steers each over its life from a free flight onto a target, such as
/// the counter of the currency just won, calling back as each one ends if asked.
/// </summary>
public sealed class TargetedParticleSpawner : Component
{
    /// <summary>Its own emission is off: particles come only from explicit emits.</summary>
    internal ParticleEmitter m_ParticleSystem = null!;

    internal Transform m_Target = null!;

    /// <summary>The object that draws the particles; its local scale enters every conversion of positions.</summary>
    internal Transform m_ParticleRenderer = null!;

    /// <summary>The scale at which the renderer draws particles: the canvas's.</summary>
    internal float m_ParticleScale = 1f;

    /// <summary>How far from the free flight onto the target a particle is at each age: 1 is at the target.</summary>
    internal ParticleCurve m_AttractionCurve = ParticleCurve.Of(0f);

    internal ParticleCurve m_SpeedFactor = ParticleCurve.Of(1f);

    /// <summary>The width of the fan of directions, in degrees.</summary>
    internal float m_ShapeAngle = 360f;

    /// <summary>The middle of the fan, in degrees from +x.</summary>
    internal float m_ShapeDirection;

    internal bool m_LifetimeDependingOnDistance;

    private readonly List<DelayedCallback> m_DelayedCallbacks = [];

    public Transform Target
    {
        get => m_Target;
        set => m_Target = value;
    }

    public float ShapeAngle
    {
        get => m_ShapeAngle;
        set => m_ShapeAngle = value;
    }

    public float ShapeDirection
    {
        get => m_ShapeDirection;
        set => m_ShapeDirection = value;
    }

    private Vector3 Origin => m_ParticleSystem.Transform.Position;

    public void EmitParticleAtPosition(Vector3 position, int amount, Action? onParticleEnd = null) =>
        EmitParticleAtPositionToTarget(position, m_Target.Position, amount, onParticleEnd);

    public void EmitParticleAtPositionToTarget(Vector3 position, Vector3 target, int amount, Action? onParticleEnd = null)
    {
        var start = TransformPosition(position);
        int before = m_ParticleSystem.Particles.Length;
        for (int i = 0; i < amount; i++)
        {
            var direction = RandomSpawnDirection();
            m_ParticleSystem.Emit(start, new Vector3(direction, 0f));
        }

        var particles = m_ParticleSystem.Particles;
        int emitted = particles.Length - before;
        float distance = Vector3.Distance(start, TransformPosition(target));
        for (int i = particles.Length - emitted; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            (particle.Custom1, particle.Custom2) = (new Vector4(position, 0f), new Vector4(target, 0f));
            if (m_LifetimeDependingOnDistance)
                (particle.RemainingLifetime, particle.StartLifetime) = (particle.RemainingLifetime * distance, particle.StartLifetime * distance);
        }

        if (onParticleEnd is null)
            return;

        for (int i = particles.Length - 1; i >= particles.Length - emitted; i--)
            m_DelayedCallbacks.Add(new DelayedCallback(particles[i].StartLifetime, onParticleEnd));
    }

    /// <summary>A point of the screen in the particles' own space.</summary>
    public Vector3 TransformPosition(Vector3 position)
    {
        var origin = Origin;
        return origin + ((position - origin) * m_ParticleRenderer.LocalScale / m_ParticleScale);
    }

    /// <summary>A direction within the fan.</summary>
    public Vector2 RandomSpawnDirection()
    {
        float degrees = ((Dice.Value - 0.5f) * m_ShapeAngle) + m_ShapeDirection;
        float radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    /// <summary>Throws ten particles from the spawner itself at its target, to try the settings.</summary>
    public void SpawnParticles()
    {
        if (Runtime.IsRunning)
            EmitParticleAtPosition(Origin, 10);
    }

    /// <summary>Makes every call still waiting at once.</summary>
    public void DoAllDelayedCalls()
    {
        foreach (var callback in m_DelayedCallbacks)
            callback.ForceCall();
        m_DelayedCallbacks.Clear();
    }

    protected override void OnWake()
    {
        m_ParticleSystem.EmissionEnabled = false;
        m_ParticleSystem.Play();
    }

    protected override void OnFrame()
    {
        for (int i = m_DelayedCallbacks.Count - 1; i >= 0; i--)
        {
            if (m_DelayedCallbacks[i].TryToCall())
                m_DelayedCallbacks.RemoveAt(i);
        }
    }

    /// <summary>After every update, each particle is set where its free flight and the pull of its target put it.</summary>
    protected override void OnLateFrame()
    {
        var origin = Origin;
        var scale = m_ParticleRenderer.LocalScale;
        foreach (ref var particle in m_ParticleSystem.Particles)
        {
            var emittedAt = new Vector3(particle.Custom1.X, particle.Custom1.Y, particle.Custom1.Z);
            var target = new Vector3(particle.Custom2.X, particle.Custom2.Y, particle.Custom2.Z);
            var fromOrigin = scale * (emittedAt - origin) / m_ParticleScale;
            var toTarget = fromOrigin + (scale * (target - emittedAt) / m_ParticleScale);
            var end = origin + toTarget;
            if (Vector3.Distance(particle.Position, end) <= 0.01f)
                continue;

            float age = 1f - (particle.RemainingLifetime / particle.StartLifetime);
            float blend = particle.Seed % 100 / 100f;
            float speed = toTarget.Length() / particle.StartLifetime * m_SpeedFactor.Evaluate(age, blend);
            var direction = particle.Velocity.Length() > 0.00001f ? Vector3.Normalize(particle.Velocity) : Vector3.Zero;
            var free = origin + fromOrigin + (direction * speed * (particle.StartLifetime - particle.RemainingLifetime));
            float pull = Scalar.Clamp(m_AttractionCurve.Evaluate(age, blend), 0f, 1f);
            particle.Position = free + ((end - free) * pull);
        }
    }
}
