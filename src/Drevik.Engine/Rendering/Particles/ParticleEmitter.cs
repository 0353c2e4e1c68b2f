using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering.Particles;

/// <summary>Throws particles, in the world or in the UI. Play and stop take along the emitters beside and below it.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    // Only emitters with something to do are stepped: every unit carries a few idle ones.
    private static readonly Roster<ParticleEmitter> Running = new();

    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private float _roundTime;
    private float _owed;

    /// <summary>Whether it still emits, or any of its particles lives.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    /// <summary>The live particles, oldest first, to read and to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    internal bool InCanvas => Transform is RectTransform;

    private bool IsLocal => FollowsObject || InCanvas;

    /// <summary>Starts a round, unless one is under way. Particles of earlier rounds live on.</summary>
    public void Play() => Visit(Object, static emitter => emitter.Begin());

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop() => Visit(Object, static emitter => emitter._emitting = false);

    /// <summary>Stops emitting and removes the particles.</summary>
    public void Clear() => Visit(Object, static emitter => emitter.Reset());

    internal static void StepAll()
    {
        for (int i = Running.Members.Length - 1; i >= 0; i--)
        {
            var emitter = Running.Members[i];
            emitter.Step(emitter.InCanvas ? Clock.UnscaledDelta : Clock.Delta);
            if (!emitter.IsPlaying)
                emitter.Reset();
        }
    }

    // Emitters join the renderers only while they run.
    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => Reset();

    private static void Visit(SceneObject root, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }

        for (int i = 0; i < root.Children.Count; i++)
            Visit(root.Children[i], action);
    }

    private void Begin()
    {
        if (_emitting || !TryRun())
            return;

        (_emitting, _roundTime, _owed) = (Duration > 0f || Loops, 0f, 0f);
        if (!EmissionEnabled)
            return;

        // A burst takes its room at once, rather than growing it step by step at the first round.
        _particles.EnsureCapacity(Math.Min(_particles.Count + Burst, MaxParticles));
        Emit(Burst);
    }

    private bool TryRun()
    {
        if (!IsActiveAndEnabled)
            return false;

        Running.Add(this);
        if (!InCanvas)
            EnterPlay();
        return true;
    }

    private void Reset()
    {
        _emitting = false;
        _particles.Clear();
        Running.Remove(this);
        InPlay.Remove(this);
    }

    private void Step(float delta)
    {
        float keptSpeed = MathF.Exp(-Drag * delta);
        var particles = Particles;
        int alive = 0;
        foreach (ref var particle in particles)
        {
            particle.RemainingLifetime -= delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * keptSpeed;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.RemainingLifetime > 0f)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
        if (_emitting)
            StepRound(delta);
    }

    private void StepRound(float delta)
    {
        _roundTime += delta;
        _owed += Rate * delta;
        if (Duration > 0f && _roundTime >= Duration)
        {
            (_roundTime, _emitting) = (_roundTime % Duration, Loops);
            _owed += Loops ? Burst : 0;
        }

        int count = (int)_owed;
        _owed -= count;
        if (EmissionEnabled)
            Emit(count);
    }
}
