/*
 * Builds the objects that powers place on the field and registers the method that makes each under
 * a name. Effects that last (boulder, fire, whirlwind, rain) pair a looping sound with a script,
 * which is handed the very components it steers. The brief ones go through OneShot, which adds a
 * sound that plays on enable and the component that clears them away. The meshes are built once
 * and shared, while each call to a factory makes new objects, colliders and sound sources.
 */
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Powers.Effects;
using Drevik.Game.Battle.Props;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Heroes;

/// <summary>
/// What the powers put on the field: a rolling boulder and the quake that throws it, a flame for a weapon, a whirlwind, a
/// rain cloud, a bolt of lightning, a burst of frost, and the ashes that fire leaves. Each one is seen and heard.
/// </summary>
internal sealed class PowerEffectsPack : IContentPack
{
    /// <summary>
    /// The one name kept here rather than in PowerEffects; Register files the ashes under it.
    /// </summary>
    public const string FireDeathPath = "Powers/FireDeath";

    /// <summary>
    /// The rock has a radius of 0.83 before Boulder scales it down, and the two leaf balls break
    /// its surface as patches of green. Fixed seeds keep the roughness the same on every run.
    /// </summary>
    private static readonly Mesh BoulderMesh = Group(
        Ball(0.83f, Swatch.Rock, 9).Rough(0.08f, seed: 5).Faceted(),
        Ball(0.3f, Swatch.Leaf, 6).Rough(0.05f, seed: 2).At(0.35f, 0.55f, -0.35f),
        Ball(0.22f, Swatch.Leaf, 6).At(-0.5f, 0.3f, 0.4f)).Build();

    /// <summary>
    /// Four rings, each 0.45 higher, wider and turned 40 degrees further than the last, from a
    /// radius of 0.28 at the foot to 0.85 at the top.
    /// </summary>
    private static readonly Mesh FunnelMesh = Group(
        Torus(0.28f, 0.1f, Swatch.White, 10, 5),
        Torus(0.45f, 0.11f, Swatch.Ice, 10, 5).At(0f, 0.45f, 0f).Turned(0f, 40f, 0f),
        Torus(0.65f, 0.12f, Swatch.White, 12, 5).At(0f, 0.9f, 0f).Turned(0f, 80f, 0f),
        Torus(0.85f, 0.12f, Swatch.Ice, 12, 5).At(0f, 1.35f, 0f).Turned(0f, 120f, 0f)).Build();

    /// <summary>
    /// The height is in the mesh itself, with balls centred 2.4 to 2.6 up, so the cloud's object
    /// can stay at the effect's origin on the ground.
    /// </summary>
    private static readonly Mesh CloudMesh = Group(
        Ball(0.7f, Swatch.Stone, 8).At(0f, 2.6f, 0f),
        Ball(0.55f, Swatch.Stone, 8).At(0.75f, 2.45f, 0.1f),
        Ball(0.5f, Swatch.Rock, 8).At(-0.7f, 2.4f, -0.1f),
        Ball(0.45f, Swatch.Stone, 8).At(0.2f, 2.5f, 0.6f)).Shaded().Build();

    /// <summary>
    /// The points run round the outline in order, and swapping two would make its edges cross. The
    /// tip is at height 0 and the top at 4, so the bolt strikes at the level of its object's
    /// origin.
    /// </summary>
    private static readonly Mesh BoltMesh = Extrude(
        Swatch.Flame, 0.12f,
        [(0.05f, 4f), (0.45f, 4f), (0.1f, 2.3f), (0.4f, 2.3f), (-0.25f, 0f), (-0.05f, 1.8f), (-0.35f, 1.8f)]).Build();

    /// <summary>
    /// The embers are centred only 0.03 up with radii of 0.08 and 0.06, so just their tops show
    /// through the ash.
    /// </summary>
    private static readonly Mesh AshMesh = Group(
        Disc(0.3f, Swatch.Ink.Lighter(0.2f), 10).Rough(0.03f, seed: 4),
        Ball(0.08f, Swatch.Lava, 5).At(0.12f, 0.03f, 0.05f),
        Ball(0.06f, Swatch.Lava, 5).At(-0.1f, 0.03f, -0.08f)).Build();

    public void Register(ContentRegistry content)
    {
        // Factories are passed, not finished objects, so nothing is built at this point.
        content.Asset(PowerEffects.BoulderPrefabName, Boulder);
        content.Asset(PowerEffects.EarthEffectPrefabName, Quake);
        content.Asset(PowerEffects.FirePrefabName, Fire);
        content.Asset(PowerEffects.WindPrefabName, Whirlwind);
        content.Asset(PowerEffects.WaterPrefabName, Rain);
        content.Asset(PowerEffects.LightningPrefabName, Lightning);
        content.Asset(PowerEffects.IcePrefabName, Frost);
        content.Asset(FireDeathPath, Ashes);
    }

    public static SceneObject Boulder()
    {
        var collider = new CircleCollider { Radius = 0.5f };
        // With no angular drag the body's spin is not damped, while the light linear drag slowly
        // takes off its speed.
        var body = new Body { Drag = 0.2f, AngularDrag = 0f, Mass = 8f };
        // Unlike the source in OneShot, the looping ones do not ask to play on enable; each is
        // handed to its effect's script instead.
        var source = new AudioSource { Clip = Sfx.BoulderLoop, Loop = true, Positional = true };
        var boulder = new SceneObject("EarthBoulder") { Tag = BoulderScript.Tag }.With(
            BoulderMesh.ToObject("Stone"),
            new SceneObject("Dust").With(Vfx.Smoke(Swatch.Earth.Color, 0.6f).Steady(12f)),
            collider, body, source);
        // Set on the root so that it reaches the children too: the stone's radius of 0.83 comes
        // out at 0.83 x 0.6, about 0.5.
        boulder.Transform.LocalScale = new Vector3(0.6f);
        // The script comes last because its fields must point at the same body, collider and
        // source that were just attached.
        return boulder.With(new BoulderScript { rbody = body, _collider = collider, audioSource = source });
    }

    public static SceneObject Quake() => OneShot("EarthEffect", Sfx.Quake,
        new SceneObject("Dust").With(Vfx.Smoke(Swatch.Earth.Color, 1.4f).OnActivation()),
        new SceneObject("Stones").With(Vfx.Burst(Swatch.Rock.Color, 1.2f, count: 10).OnActivation()),
        Lifted("Ring", Vfx.Ring(Swatch.Earth.Color, 2.4f).OnActivation()));

    public static SceneObject Fire()
    {
        // A trigger reports what it touches without pushing it, so the burning weapon does not
        // shove things about.
        var collider = new CircleCollider { Radius = 0.5f, IsTrigger = true };
        var source = new AudioSource { Clip = Sfx.FireLoop, Loop = true, Positional = true };
        // It takes the scale of the weapon it burns on, a small part of a small knight: only a big flame reads from above.
        var flames = Vfx.Fire(1.4f);
        flames.FollowsObject = true;
        var fire = new SceneObject("FireEffect").With(
            new SceneObject("Flames").With(flames),
            new SceneObject("Flash").With(Vfx.Sparks(Swatch.Flame.Color, 1.4f, count: 12).OnActivation()),
            collider, source);
        return fire.With(new FireScript { circleCollider2D = collider, audioSource = source });
    }

    public static SceneObject Whirlwind()
    {
        var collider = new CircleCollider { Radius = 1.4f, IsTrigger = true };
        var source = new AudioSource { Clip = Sfx.WindLoop, Loop = true, Positional = true };
        // The alpha of 0.9 needs Transparent to be set if it is to show.
        var air = new Material(Color.White) { Transparent = true, Color = Color.Hex(0xe4f6ff).WithAlpha(0.9f), Emission = Color.Hex(0x1c3a4a) };
        var funnel = FunnelMesh.ToObject("Funnel", air, castsShadow: false);
        var dust = Vfx.Smoke(Swatch.White.Color, 1.1f).Steady(18f);
        // A kinematic body is moved by code and not by forces, so collisions cannot knock the
        // whirlwind off its way.
        var wind = new SceneObject("WindEffect").With(
            funnel, new SceneObject("Dust").With(dust), collider, new Body { Kind = BodyKind.Kinematic }, source);
        // The script gets the funnel's own transform, so turning it leaves the dust and the
        // collider as they are.
        return wind.With(new WindScript { audioSource = source, funnel = funnel.Transform });
    }

    public static SceneObject Rain()
    {
        // At 90 drops a second, each living 0.35 to 0.45 seconds, about 32 to 40 are in the air at
        // once.
        var drops = new ParticleEmitter
        {
            Texture = ParticleArt.Dot,
            StartColor = Swatch.Water.Color,
            Extents = new Vector3(1.4f, 1.4f, 0.05f),
            BoxShaped = true,
            Direction = Vector3.Forward,
            Scatter = (0f, 4f),
            Speed = new Spread(6f, 8f),
            Lifetime = (0.35f, 0.45f),
            Size = new Spread(0.06f, 0.1f),
            Rate = 90f,
            Loops = true,
            Duration = 3.5f,
        };
        var cloud = CloudMesh.ToObject("Cloud", castsShadow: false);
        var drizzle = new SceneObject("Drops").With(drops);
        // Starts the drops 2.5 off the ground, near the cloud's height. They travel between 6 x
        // 0.35 = 2.1 and 8 x 0.45 = 3.6 units, enough for most to reach the ground.
        drizzle.Transform.LocalPosition = new Vector3(0f, 0f, -2.5f);
        var source = new AudioSource { Clip = Sfx.RainLoop, Loop = true, Positional = true };
        var rain = new SceneObject("WaterEffect").With(cloud, drizzle, new CircleCollider { Radius = 1.5f, IsTrigger = true }, source);
        // Added by hand, as the rain does not go through OneShot. The other looping effects go
        // without it.
        rain.Add(new CityEffect());
        // The collider was made inline, so it is fetched back from the object; this works only
        // after the With call above has attached it.
        return rain.With(new WaterScript { model = cloud.Transform, party = drops, audioSource = source, collider2D = rain.Get<CircleCollider>() });
    }

    public static SceneObject Lightning()
    {
        var bolt = BoltMesh.ToObject("Bolt", castsShadow: false);
        // Only the bolt flashes out, after 0.35 seconds; the sparks and the scorch ring are
        // separate parts and play on.
        bolt.Add(new FlashOut { _seconds = 0.35f });
        return OneShot("LightningEffect", Sfx.Lightning[0],
            bolt,
            new SceneObject("Sparks").With(Vfx.Sparks(Swatch.Flame.Color, 1.6f, count: 16).OnActivation()),
            Lifted("Scorch", Vfx.Ring(Swatch.Yellow.Color, 1.8f).OnActivation()));
    }

    public static SceneObject Frost() => OneShot("IceEffect", Sfx.Freeze,
        new SceneObject("Frost").With(Vfx.Sparkle(Swatch.Ice.Color, 1.2f, count: 16).OnActivation()),
        Lifted("Ring", Vfx.Ring(Swatch.Ice.Color, 1.6f).OnActivation()));

    public static SceneObject Ashes() => OneShot("FireDeath", Sfx.Ignite,
        AshMesh.ToObject("Ashes", castsShadow: false),
        new SceneObject("Smoke").With(Vfx.Smoke(Swatch.Ink.Lighter(0.4f).Color, 0.6f).OnActivation()),
        new SceneObject("Embers").With(Vfx.Sparks(Swatch.Lava.Color, 0.6f).OnActivation()));

    /// <summary>An effect that plays its sound and its particles as it appears, and clears itself away after a few seconds.</summary>
    private static SceneObject OneShot(string name, AudioClip sound, params SceneObject[] parts) =>
        new SceneObject(name).With(parts).With(new AudioSource { Clip = sound, PlayOnEnable = true, Positional = true }, new CityEffect());

    /// <summary>
    /// Height off the ground is negative z, as with the rain's drops. The small lift keeps a flat
    /// ring from lying in the same plane as the ground and flickering against it.
    /// </summary>
    private static SceneObject Lifted(string name, ParticleEmitter ring)
    {
        var lifted = new SceneObject(name).With(ring);
        lifted.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
        return lifted;
    }
}
