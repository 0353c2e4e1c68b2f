namespace Drevik.Engine.Rendering.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Starts anew each time its object is activated.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>When off, particles come only from <c>Emit</c>.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles thrown at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second during a round.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round, in seconds.</summary>
    public float Duration { get; set; }

    public bool Loops { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles move, turn and scale with the object instead of staying behind. Always so in the UI.</summary>
    public bool FollowsObject { get; set; }

    /// <summary>Half the size of the ball (or, with <see cref="BoxShaped"/>, the box) in which particles are born.</summary>
    public Vector3 Extents { get; set; }

    public bool BoxShaped { get; set; }

    public Vector3 Direction { get; set; } = Vector3.Back;

    /// <summary>Degrees by which a particle strays from the direction: up to 180 is anywhere, 90 a ring.</summary>
    public Spread Scatter { get; set; } = (0f, 180f);

    public Spread Speed { get; set; } = 1f;

    public Spread Lifetime { get; set; } = 1f;

    public Spread Size { get; set; } = 0.2f;

    /// <summary>In degrees a second, either way round. Particles that spin also start at a random angle.</summary>
    public Spread Spin { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How fast particles lose speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The colour that particles turn into by the end of their life.</summary>
    public Color? EndColor { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; }

    /// <summary>A soft dot when absent.</summary>
    public Texture? Texture { get; set; }

    public ParticleFacing Facing { get; set; }

    public bool Additive { get; set; }

    /// <summary>Makes the particles solid, lit, tumbling copies of this mesh, one unit across. Not in the UI.</summary>
    public Mesh? Mesh { get; set; }
}
