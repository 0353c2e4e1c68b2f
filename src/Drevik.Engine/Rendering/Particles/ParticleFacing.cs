namespace Drevik.Engine.Rendering.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground, like a ripple.</summary>
    Ground,

    /// <summary>Stretched along its flight, like a spark.</summary>
    Velocity,

    /// <summary>Flipping over and over, like paper.</summary>
    Flutter,
}
