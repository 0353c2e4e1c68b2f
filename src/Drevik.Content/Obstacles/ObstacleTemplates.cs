using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Movers;
using Drevik.Game.Level.Obstacles;
using Drevik.Game.Level.Sections;
using Drevik.Game.Level.Terrain;

namespace Drevik.Content.Obstacles;

/// <summary>
/// Builds each obstacle with its behaviour, its sound and the clearing it stands in. The solid part rides on a kinematic
/// body under the obstacle's place, and an anchor at the place brings it back for each level.
/// </summary>
internal static class ObstacleTemplates
{
    /// <summary>How far a clearing reaches past what it frees, so the crowd sees the obstacle before it meets it.</summary>
    private const float Margin = 0.35f;

    private static readonly Material Killing = new(Swatch.Enemy);
    private static readonly Material Steering = new(Swatch.Friend);
    private static readonly Material Unlocked = new(Swatch.Blue.Color);
    private static readonly Material Locked = new(Swatch.Rock.Color);
    private static readonly Material Warp = new(Swatch.Violet.Color) { Transparent = true };

    /// <summary>A spiked log that turns about a stone hub, killing what it strikes.</summary>
    public static SceneObject Spinner(float radius = 1.2f, float degreesPerSecond = 90f)
    {
        var blade = ObstacleModels.Blade.ToObject("Blade", Killing);
        blade.Transform.LocalScale = new Vector3(radius * 2f, 1f, 1f);
        var hub = ObstacleModels.Hub.ToObject("Hub").With(new CircleCollider { Radius = 0.34f });
        var body = Solid("Body", new BoxCollider { Size = new Vector2(radius * 2f, 0.26f) }).With(blade, hub);
        var obstacle = body.Get<InteractableObstacle>();
        body.With(
            new ObstacleRotator { _obstacle = obstacle, _degreesPerSecond = degreesPerSecond, _disableOnGuyTouch = false },
            new ObstacleKiller { _obstacle = obstacle, _sound = Voice(body, Sfx.Chop) });
        return Anchored("Spinner", body).With(Clearing(radius + Margin));
    }

    /// <summary>
    /// A button in the floor. The first knight on it stops every blade, paddle and rolling ball of its section where they
    /// stand; what kills still kills, but it no longer comes at the crowd. A new level sets them going again.
    /// </summary>
    public static SceneObject Button()
    {
        var button = ObstacleModels.Button.ToObject("Button");
        var trigger = new CircleCollider { Radius = 0.42f, IsTrigger = true };
        var source = new AudioSource { Clip = Sfx.Switch, Positional = true };
        var root = new SceneObject("Switch") { Layer = LayerNumber.Interactable }.With(button, trigger, source, Clearing(0.46f + Margin));
        var press = new Switch { _collider2D = trigger, _mesh = button.Get<MeshRenderer>()! };
        press._onSwitchTriggered.Add(() =>
        {
            source.Play();
            // Outside a section, as on the tools' open ground, it reaches everything that moves.
            var motions = root.FindInParents<Section>()?.Object.FindAllInChildren<ObstacleBehaviour>() ?? SceneLoader.FindAll<ObstacleBehaviour>();
            foreach (var motion in motions)
            {
                if (motion is ObstacleRotator or ObstacleMover or ObstacleTilter)
                    motion.Enabled = false;
            }
        });
        return root.With(press);
    }

    /// <summary>A round drum that flings knights away from its middle.</summary>
    public static SceneObject Bumper(float size = 1f)
    {
        var model = ObstacleModels.Bumper.ToObject("Model");
        model.Transform.LocalScale = new Vector3(size);
        var body = Solid("Body", new CircleCollider { Radius = 0.46f * size }).With(model, new BlobShadow { Radius = 0.55f * size });
        body.Add(new ObstacleAddForce
        {
            _obstacle = body.Get<InteractableObstacle>(),
            force = 14f,
            _disableOnGuyTouch = false,
            _punchTarget = model.Transform,
            _sound = Voice(body, Sfx.Boing),
        });
        return Anchored("Bumper", body).With(Clearing(0.5f * size + Margin));
    }

    /// <summary>A spiked ball that rolls to and fro along a rail, killing what it meets.</summary>
    public static SceneObject Slider(float length = 3f, float seconds = 2f, float start = 0f, float turn = 0f)
    {
        var ball = ObstacleModels.SpikeBall.ToObject("Ball", Killing).With(new RotationSimulator { _radius = 0.3f });
        ball.Transform.LocalPosition = new Vector3(0f, 0f, -0.34f);
        var body = Solid("Body", new CircleCollider { Radius = 0.36f }).With(ball, new BlobShadow { Radius = 0.4f });
        var obstacle = body.Get<InteractableObstacle>();
        body.Add(new ObstacleKiller { _obstacle = obstacle, _sound = Voice(body, Sfx.Chop) });
        var rail = ObstacleModels.Rail.ToObject("Rail", castsShadow: false);
        var slider = new SceneObject("Slider") { Tag = "Obstacle" }.With(rail, body, Lane(length + 0.8f, 0.8f + Margin, turn));
        return slider.With(new ObstacleMover
        {
            _obstacle = obstacle,
            _rail = rail,
            _pathLenght = length,
            _pathTravelSeconds = seconds,
            _startingPathPercentage = start,
            _pathRotation = turn,
            _disableOnGuyTouch = false,
        });
    }

    /// <summary>A paddle that rocks about its post and steers the crowd to one side or the other.</summary>
    public static SceneObject Tilter(float length = 2.4f, float swingDegrees = 40f, float seconds = 1.5f)
    {
        var paddle = ObstacleModels.Paddle.ToObject("Paddle", Steering);
        paddle.Transform.LocalScale = new Vector3(length, 1f, 1f);
        var body = Solid("Body", new BoxCollider { Size = new Vector2(length, 0.2f) }).With(paddle);
        body.Add(new ObstacleTilter
        {
            _obstacle = body.Get<InteractableObstacle>(),
            _amplitude = 50f * swingDegrees,
            _degreesPerSecond = seconds,
            _disableOnGuyTouch = false,
        });
        return Anchored("Tilter", body).With(Clearing(length / 2f + Margin));
    }

    /// <summary>A blue block that slides along a rail and sets fast, grey, where the crowd first touches it.</summary>
    public static SceneObject Lock(float length = 3f, float seconds = 2f, float turn = 0f)
    {
        var model = ObstacleModels.LockBlock.ToObject("Block", Unlocked);
        var look = new SceneObject("Look").With(model);
        var body = Solid("Body", new BoxCollider { Size = new Vector2(0.96f, 0.96f) }).With(look, new BlobShadow { Radius = 0.7f });
        var obstacle = body.Get<InteractableObstacle>();
        body.Add(new ObstacleLocker
        {
            _obstacle = obstacle,
            _unlockedMaterial = Unlocked,
            _lockedMaterial = Locked,
            _renderers = [model.Get<MeshRenderer>()],
            _animationTarget = look.Transform,
            _disableOnGuyTouch = false,
            _sound = Voice(body, [Sfx.Clunk]),
        });
        var rail = ObstacleModels.Rail.ToObject("Rail", castsShadow: false);
        var mover = new ObstacleMover
        {
            _obstacle = obstacle,
            _rail = rail,
            _pathLenght = length,
            _pathTravelSeconds = seconds,
            _startingPathPercentage = 0.5f,
            _pathRotation = turn,
        };
        return new SceneObject("Lock") { Tag = "Obstacle" }.With(rail, body, Lane(length + 1.2f, 1.2f + Margin, turn)).With(mover);
    }

    /// <summary>Ground that kills whoever steps on it: a bed of spikes, or a pool of lava.</summary>
    public static SceneObject KillZone(float width = 2f, float height = 1f, bool lava = false, bool alsoKillBadGuys = false)
    {
        var look = (lava ? ObstacleModels.LavaPool : ObstacleModels.SpikeBed).ToObject("Look", castsShadow: false);
        look.Transform.LocalScale = new Vector3(width, 1f, height);
        var trigger = new BoxCollider { Size = new Vector2(width - 0.1f, height - 0.1f), IsTrigger = true };
        var zone = new SceneObject(lava ? "Lava" : "Spikes") { Tag = "Obstacle" }.With(look, trigger);
        if (lava)
        {
            var heat = new SceneObject("Heat").With(Vfx.Fire(0.5f * MathF.Min(width, height)).Steady(3f * width * height));
            heat.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
            zone.With(heat);
        }

        zone.With(new SceneObject("Clearing").With(new BoxClipper { _width = width + Margin, _height = height + Margin }));
        return zone.With(new DeathZone { _trigger = trigger, _alsoKillBadGuys = alsoKillBadGuys, _sound = Voice(zone, Sfx.Sizzle) });
    }

    /// <summary>Two stone rings: a friend who steps into one comes out of the other, once.</summary>
    public static SceneObject Portals(Vector2 offset)
    {
        var a = PortalEnd("A");
        var b = PortalEnd("B");
        b.Transform.LocalPosition = offset.WithZ();
        var set = new SceneObject("Portals").With(a, b);
        return set.With(new PortalSet { portalA = a.Get<Portal>(), portalB = b.Get<Portal>(), _sound = Voice(set, Sfx.Warp) });
    }

    /// <summary>A brick block that takes as many knights as its number, one by one, and then breaks.</summary>
    public static SceneObject NumberedBlock(int count = 5, float width = 1.4f)
    {
        var model = ObstacleModels.NumberBlock.ToObject("Model");
        model.Transform.LocalScale = new Vector3(width, 1f, width * 0.7f);
        var label = new SceneObject("Count").With(new WorldLabel { Style = TextStyles.Outlined, FontSize = 0.7f, FacesCamera = true });
        label.Transform.LocalPosition = new Vector3(0f, 0.1f, -1.3f);
        var rubble = new SceneObject("Rubble").With(Vfx.Burst(Swatch.Brick.Color, 1.4f, count: 18), Vfx.Smoke(Swatch.White.Color, 1.2f));
        rubble.Transform.LocalPosition = new Vector3(0f, 0f, -0.4f);
        var block = new SceneObject("Numbered block") { Tag = "Obstacle" }.With(
            model, label, rubble, new BoxCollider { Size = new Vector2(width, width * 0.7f) }, new BlobShadow { Radius = 0.7f * width });
        block.With(new SceneObject("Clearing").With(new BoxClipper { _width = width + 0.8f, _height = width * 0.7f + 0.9f }));
        return block.With(new NumberedBlock
        {
            initialCount = count,
            _renderer = model.Transform,
            _text = label.Get<WorldLabel>(),
            _breakEffect = rubble.Get<ParticleEmitter>(),
            _sound = Voice(block, Sfx.BrickCount),
        });
    }

    /// <summary>A raft that slides to and fro with whatever rides on it, and stays where the first friend steps on it.</summary>
    public static SceneObject Platform(SceneObject rider, float width, float length = 3f, float seconds = 2f, bool reverse = false)
    {
        var raft = ObstacleModels.Raft.ToObject("Raft").With(new PerlinNoiseOffset { _increment = 0.1f, _scale = 0.06f });
        raft.Transform.LocalScale = new Vector3(width + 0.3f, 1f, 1.1f);
        var trigger = new SceneObject("Step").With(new BoxCollider { Size = new Vector2(width, 0.7f), IsTrigger = true }, new Trigger2DListener());
        var platform = new SceneObject("Platform").With(raft, rider, trigger);
        platform.Add(new Mover
        {
            _trigger = trigger.Get<Trigger2DListener>(),
            _length = length,
            _seconds = seconds,
            _reverseInitialDirection = reverse,
            _sound = Voice(platform, [Sfx.Clunk]),
        });
        return new SceneObject("Moving platform").With(platform, Lane(length + width + Margin, 1.4f, 0f));
    }

    /// <summary>Crates in a clearing that the crowd stamps down into the ground as it runs over them.</summary>
    public static SceneObject Crates(int count = 3)
    {
        var crates = new SceneObject("Crates");
        for (int i = 0; i < count; i++)
        {
            var crate = ObstacleModels.Crate.ToObject("Crate");
            crate.Transform.LocalEulerAngles = new Vector3(0f, 0f, i * 37f);
            var drop = new SceneObject("Drop").With(crate, new CircleCollider { Radius = 0.3f, IsTrigger = true }, new Jumper { _maxHeight = 0.42f });
            drop.Transform.LocalPosition = (Vector2.Right.Rotated(i * 137.5f) * 0.45f * MathF.Sqrt(i)).WithZ();
            crates.With(drop);
        }

        return crates.With(Clearing(0.5f + 0.45f * MathF.Sqrt(count)));
    }

    /// <summary>Frogs that hop in their own little clearing by the track.</summary>
    public static SceneObject Frogs(int count = 3)
    {
        var frogs = new SceneObject("Frogs");
        for (int i = 0; i < count; i++)
        {
            var cute = ObstacleModels.Frog.ToObject("Cute");
            var boxy = ObstacleModels.BoxyFrog.ToObject("Boxy");
            var frog = new SceneObject("Frog").With(cute, boxy, new BlobShadow { Radius = 0.16f });
            frog.Add(new SpawnJump { cute = cute, boxy = boxy, _height = 0.28f, _duration = 0.16f, _minDelay = 0.6f, _maxDelay = 2.2f });
            frog.Transform.LocalPosition = (Vector2.Right.Rotated(i * 137.5f + 30f) * 0.35f * MathF.Sqrt(i + 0.5f)).WithZ();
            frog.Transform.LocalEulerAngles = new Vector3(0f, 0f, 160f + i * 25f);
            frogs.With(frog);
        }

        return frogs.With(Clearing(0.45f + 0.35f * MathF.Sqrt(count)));
    }

    private static SceneObject PortalEnd(string name)
    {
        var swirl = ObstacleModels.PortalSwirl.ToObject("Swirl", Warp, castsShadow: false).With(new AutoFader { _fadeSpeed = 1.2f, _minAlpha = 0.55f });
        var sparkle = new SceneObject("Sparkle").With(Vfx.Sparkle(Swatch.Violet.Color.Lighter(0.3f), 0.7f, count: 4).Steady(5f));
        sparkle.Transform.LocalPosition = new Vector3(0f, 0f, -0.3f);
        var look = new SceneObject("Look").With(ObstacleModels.PortalRing.ToObject("Ring"), swirl, sparkle);
        look.Transform.LocalScale = new Vector3(1.1f);
        var end = new SceneObject(name).With(look, new CircleCollider { Radius = 0.4f, IsTrigger = true }, Clearing(0.6f + Margin));
        return end.With(new Portal());
    }

    /// <summary>The solid part of an obstacle, on a kinematic body.</summary>
    private static SceneObject Solid(string name, Collider collider) =>
        new SceneObject(name) { Tag = "Obstacle" }.With(new Body { Kind = BodyKind.Kinematic }, collider, new InteractableObstacle());

    /// <summary>The place of an obstacle, with the anchor that its body returns to.</summary>
    private static SceneObject Anchored(string name, SceneObject body)
    {
        var anchor = new SceneObject("Anchor");
        body.Add(new ObstacleBody { _root = anchor.Transform });
        return new SceneObject(name) { Tag = "Obstacle" }.With(anchor, body);
    }

    private static SceneObject Clearing(float radius) => new SceneObject("Clearing").With(new CircleClipper { _radius = radius });

    /// <summary>A straight clearing along a rail, turned clockwise as the rail is.</summary>
    private static SceneObject Lane(float length, float width, float turn) =>
        new SceneObject("Clearing").With(new BoxClipper { _width = length, _height = width, _rotationDegrees = -turn });

    private static PacedSound Voice(SceneObject owner, AudioClip[] clips)
    {
        var sound = new PacedSound { _clips = clips };
        owner.With(new AudioSource { Positional = true }, sound);
        return sound;
    }
}
