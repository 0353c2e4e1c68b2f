namespace Drevik.Engine.Rendering.Particles;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Angle;

    /// <summary>In degrees a second.</summary>
    public float Spin;

    public Color Color;

    /// <summary>A random number that stays with the particle.</summary>
    public uint Seed;

    /// <summary>Free for whoever steers the particle.</summary>
    public Vector4 Custom1, Custom2;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => StartLifetime > 0f ? 1f - RemainingLifetime / StartLifetime : 1f;
}
