/*
 * Builds ready-made scene objects out of models, colliders, effects and scripts, and registers a
 * builder for each under an asset name. Register hands over delegates rather than finished
 * objects. Where a script needs a part, the builder keeps that part in a local first, so the same
 * instance goes into the object's tree and into the script's field.
 */
using Drevik.Game.Battle.Props;

namespace Drevik.Content.Props;

/// <summary>
/// The props that sections place about the fights: the archers' arrow, holes of water, arc walls, the bull, the glowing
/// crystal and a puff that clears itself away.
/// </summary>
internal sealed class PropsPack : IContentPack
{
    public const string Folder = "Level/Props/";

    public void Register(ContentRegistry content)
    {
        // The arrow goes by its bare name, without the Folder prefix that the other props carry,
        // so a lookup has to leave the folder out.
        content.Asset("Arrow", Arrow);
        content.Asset(Folder + "Hole", () => Hole(round: true));
        content.Asset(Folder + "SquareHole", () => Hole(round: false));
        content.Asset(Folder + "ArcWall", () => ArcWall(2f, 45f));
        content.Asset(Folder + "Bull", Bull);
        content.Asset(Folder + "Glow", Glow);
        content.Asset(Folder + "Puff", Puff);
    }

    public static SceneObject Arrow()
    {
        var model = PropModels.Arrow.ToObject("Model", castsShadow: false);
        // A trigger reports overlaps without pushing back, so the arrow does not shove what it
        // touches.
        var collider = new CircleCollider { Radius = 0.1f, IsTrigger = true };
        var source = new AudioSource { Positional = true };
        var arrow = new SceneObject("Arrow") { Tag = "Arrow" }.With(model, collider, source);
        // The script gets both materials and the model's renderer, so one arrow can be shown in
        // either side's colour.
        return arrow.With(new ArrowScript
        {
            audioSource = source,
            shootClips = Sfx.ArrowShoot,
            landClips = Sfx.ArrowLand,
            model = model.Get<MeshRenderer>(),
            goodMaterial = new Material(Swatch.Friend),
            badMaterial = new Material(Swatch.Enemy),
            collider = collider,
        });
    }

    /// <summary>
    /// The shape picks the model, the collider type and the object's name together, while the tag
    /// and script stay the same for both.
    /// </summary>
    public static SceneObject Hole(bool round)
    {
        var look = (round ? PropModels.Pond : PropModels.Pit).ToObject("Water", castsShadow: false);
        var splash = new SceneObject("Splash").With(Vfx.Burst(Swatch.Water.Color, 1.2f, count: 14), Vfx.Ring(Swatch.White.Color, 1f));
        Collider trigger = round ? new CircleCollider { IsTrigger = true } : new BoxCollider { IsTrigger = true };
        var hole = new SceneObject(round ? "Hole" : "SquareHole") { Tag = HoleScript.Tag }.With(look, splash, trigger);
        // Scaling the root scales the water, the splash and the trigger with it, so look and
        // trigger area stay matched. Depth keeps its factor of 1.
        hole.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        return hole.With(new HoleScript { party = splash.Get<ParticleEmitter>() });
    }

    public static SceneObject ArcWall(float radius, float degrees)
    {
        // The renderer gets a material but no mesh and the collider no points; the only shape
        // given here is the radius and angle passed to ArcWallScript.
        var wall = new SceneObject("ArcWall") { Tag = "Obstacle", Layer = LayerNumber.Map }
            .With(new MeshRenderer { SharedMaterial = new Material(Swatch.Stone.Color) }, new PolygonCollider());
        return wall.With(new ArcWallScript { _radius = radius, _arcAngle = degrees });
    }

    public static SceneObject Bull()
    {
        var source = new AudioSource { Clip = Sfx.BullCharge, Positional = true };
        // Frozen rotation keeps collisions from spinning the bull, and drag bleeds off its speed.
        // Its circle collider is no trigger, so it is solid, unlike the arrow and the holes.
        var body = new Body { Mass = 6f, Drag = 2f, Constraints = BodyConstraints.FreezeRotation };
        var bull = new SceneObject("Bull") { Tag = "Obstacle" }
            .With(PropModels.Bull.ToObject("Model"), body, new CircleCollider { Radius = 0.3f }, source);
        return bull.With(new BullScript { body = body, audioSource = source });
    }

    public static SceneObject Glow()
    {
        var crystal = PropModels.Crystal.ToObject("Crystal", new Material(Swatch.Gem.Color));
        return new SceneObject("Glow").With(crystal, new EmissionCycleScript
        {
            renderer = crystal.Get<MeshRenderer>(),
            color = Swatch.Gem.Color,
        });
    }

    /// <summary>
    /// Both effects wait for activation and sit on a child, while the two scripts sit on the root.
    /// </summary>
    public static SceneObject Puff() => new SceneObject("Puff").With(
        new SceneObject("Dust").With(Vfx.Smoke(Swatch.White.Color, 1.4f).OnActivation(), Vfx.Sparkle(Swatch.Gold.Color).OnActivation()),
        new CityEffect(),
        new EdgeScript());
}
