namespace Drevik.Content.Effects;

/// <summary>Ready emitters to add to an object. Each covers about <c>size</c> world units and plays once when told to.</summary>
public static class Vfx
{
    private static readonly Curve Shrink = Curve.Linear((0f, 1f), (0.6f, 0.85f), (1f, 0f));
    private static readonly Curve Swell = Curve.Smooth((0f, 0.3f), (0.25f, 1f), (1f, 0f));
    private static readonly Curve Widen = Curve.Linear((0f, 0.15f), (0.25f, 0.65f), (0.6f, 0.92f), (1f, 1f));
    private static readonly Curve FadeOut = Curve.Linear((0.5f, 1f), (1f, 0f));

    /// <summary>Solid crumbs that leap up and fall back: digging, rubble, splashes.</summary>
    public static ParticleEmitter Burst(Color color, float size = 1f, int count = 12) => new()
    {
        Burst = count,
        Mesh = ParticleArt.Crumb,
        StartColor = color,
        Colors = [Color.White, new Color(0.85f, 0.85f, 0.9f)],
        Extents = new Vector3(0.12f * size),
        Scatter = (10f, 55f),
        Speed = new Spread(2.2f, 4f) * size,
        Gravity = Vector3.Forward * 12f * size,
        Lifetime = (0.4f, 0.6f),
        Size = new Spread(0.1f, 0.2f) * size,
        Spin = (180f, 500f),
        SizeOverLife = Shrink,
    };

    /// <summary>Quick streaks: clashes and hits.</summary>
    public static ParticleEmitter Sparks(Color color, float size = 1f, int count = 8) => new()
    {
        Burst = count,
        Texture = ParticleArt.Dot,
        Facing = ParticleFacing.Velocity,
        StartColor = color,
        Scatter = (30f, 90f),
        Speed = new Spread(3f, 5.5f) * size,
        Drag = 6f,
        Lifetime = (0.18f, 0.32f),
        Size = new Spread(0.08f, 0.13f) * size,
        SizeOverLife = Shrink,
    };

    /// <summary>Glints that twinkle and drift up: pickups, upgrades, treasure.</summary>
    public static ParticleEmitter Sparkle(Color color, float size = 1f, int count = 10) => new()
    {
        Burst = count,
        Texture = ParticleArt.Glint,
        Colors = [color, color.Lighter(0.5f), Color.White],
        Extents = new Vector3(0.35f * size),
        Scatter = (0f, 90f),
        Speed = new Spread(0.6f, 1.8f) * size,
        Drag = 2.5f,
        Lifetime = (0.45f, 0.8f),
        Size = new Spread(0.2f, 0.4f) * size,
        SizeOverLife = Swell,
    };

    /// <summary>Round puffs that rise and melt away: dust, smoke, a vanishing act.</summary>
    public static ParticleEmitter Smoke(Color color, float size = 1f, int count = 9) => new()
    {
        Burst = count,
        Mesh = ParticleArt.Puff,
        StartColor = color,
        Extents = new Vector3(0.2f * size),
        Scatter = (30f, 90f),
        Speed = new Spread(0.8f, 1.7f) * size,
        Gravity = Vector3.Back * 2.5f * size,
        Drag = 3.5f,
        Lifetime = (0.55f, 0.9f),
        Size = new Spread(0.3f, 0.52f) * size,
        SizeOverLife = Swell,
    };

    /// <summary>Flames that burn for as long as their object is active.</summary>
    public static ParticleEmitter Fire(float size = 1f) => new ParticleEmitter
    {
        Texture = ParticleArt.Dot,
        Colors = [Color.Hex(0xffe766), Color.Hex(0xffc22e)],
        EndColor = Color.Hex(0xf0352b),
        Extents = new Vector3(0.22f, 0.22f, 0.05f) * size,
        Scatter = (0f, 12f),
        Speed = new Spread(0.6f, 1.2f) * size,
        Gravity = Vector3.Back * 3f * size,
        Lifetime = (0.45f, 0.7f),
        Size = new Spread(0.22f, 0.42f) * size,
        SizeOverLife = Swell,
    }.Steady(perSecond: 55f);

    /// <summary>A cannon of coloured paper.</summary>
    public static ParticleEmitter Confetti(float size = 1f, int count = 70) => new()
    {
        Burst = count,
        Texture = ParticleArt.Slip,
        Facing = ParticleFacing.Flutter,
        Colors = [Color.Hex(0xff7d70), Color.Hex(0xffdf4f), Color.Hex(0x8fe84a), Color.Hex(0x62c4ff), Color.Hex(0xc78bff)],
        Scatter = (0f, 42f),
        Speed = new Spread(1.5f, 5f) * size,
        Gravity = Vector3.Forward * 1.6f * size,
        Drag = 3f,
        Lifetime = (1.8f, 2.8f),
        Size = new Spread(0.05f, 0.08f) * size,
        Spin = (160f, 420f),
        AlphaOverLife = Curve.Linear((0.85f, 1f), (1f, 0f)),
    };

    /// <summary>A ripple that widens over the ground. Lift its object a little, clear of the ground.</summary>
    public static ParticleEmitter Ring(Color color, float size = 1f) => new()
    {
        Burst = 1,
        Texture = ParticleArt.Ring,
        Facing = ParticleFacing.Ground,
        StartColor = color,
        Speed = 0f,
        Lifetime = 0.45f,
        Size = size,
        SizeOverLife = Widen,
        AlphaOverLife = FadeOut,
    };

    extension(ParticleEmitter emitter)
    {
        /// <summary>Plays each time its object is activated.</summary>
        public ParticleEmitter OnActivation()
        {
            emitter.PlayOnEnable = true;
            return emitter;
        }

        /// <summary>Trickles for as long as its object is active, instead of bursting.</summary>
        public ParticleEmitter Steady(float perSecond)
        {
            (emitter.Burst, emitter.Rate, emitter.Loops) = (0, perSecond, true);
            return emitter.OnActivation();
        }

        /// <summary>For a UI object: up becomes the top of the screen. Give the size in canvas units.</summary>
        public ParticleEmitter ForUi()
        {
            var upright = Quaternion.Euler(90f, 0f, 0f);
            (emitter.Direction, emitter.Gravity) = (upright * emitter.Direction, upright * emitter.Gravity);
            emitter.Extents = Vector3.Abs(upright * emitter.Extents);
            (emitter.Mesh, emitter.Texture) = (null, emitter.Texture ?? ParticleArt.Dot);

            // Nothing stands in the way below, so what spreads over the ground spreads all round.
            if (emitter.Scatter.Max >= 90f)
                emitter.Scatter = (0f, 180f);
            return emitter;
        }
    }
}
