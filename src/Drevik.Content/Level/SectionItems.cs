/*
 * Turns a parsed section item into the tree of scene objects that stands for it in the level.
 * Build picks a builder by the item's record type, and the builders share no state beyond the
 * models and materials they draw on. They work from the inside out: children and their components
 * come first, and the controlling behaviour is added last, because its fields are filled with
 * references read back from those children. The builders written here leave the returned root's
 * position unset and lay their children out around it, so Clearing has to subtract the item's At
 * from its path points.
 */
using Drevik.Content.Props;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.Gates;
using Drevik.Game.Level.Sections;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Terrain;

namespace Drevik.Content.Level;

/// <summary>Builds each thing that a section file names.</summary>
internal static class SectionItems
{
    /// <summary>Where things stand: on the floor, under the grass top.</summary>
    private const float Ground = 0f;

    /// <summary>
    /// Items without an arm of their own go to ObstacleLines, so a new SectionItem type must be
    /// handled either here or there. Coin, knight, chest and key builders take no item, since those
    /// records carry only a position.
    /// </summary>
    public static SceneObject Build(SectionItem item) => item switch
    {
        GateItem gate => Gate(gate),
        CoinItem => CoinObject(),
        RecruitsItem recruits => Recruits(recruits),
        KnightItem => Pedestal(),
        ChestItem => ChestObject(),
        KeyItem => Shop.ChestRoomScreens.LevelKey(),
        DoorItem door => Door(door),
        ClearingItem clearing => Clearing(clearing),
        PropItem prop => PropsPack.Place(prop),
        _ => Obstacles.ObstacleLines.Build(item),
    };

    /// <summary>
    /// Builds both a multiply and a subtract face whatever the sign of the value, and hands both to
    /// the GrowthEffector. The sign picks the starting operation and background, and the effector
    /// gets the magnitude: 3 becomes Multiply with 3, -20 becomes Subtract with 20. Zero counts as
    /// Subtract.
    /// </summary>
    private static SceneObject Gate(GateItem item)
    {
        // The box is one unit wide whatever the gate's width; the effector receives this transform
        // in _scalables and the real width separately in _triggerAreaWidth.
        var trigger = new SceneObject("Trigger") { Layer = LayerNumber.Interactable }
            .With(new BoxCollider { Size = new Vector2(1f, 0.3f) }, new Trigger2DListener());
        var multiplier = GateFace<GrowthMultiplier>("Multiply", "x", item.Width, out var multiplyBar);
        var subtractor = GateFace<GrowthSubtractor>("Subtract", "-", item.Width, out var subtractBar);
        var pop = new SceneObject("Pop").With(multiplier, subtractor);
        var flash = new SceneObject("Flash").With(Vfx.Sparkle(Color.White, size: 1.3f, count: 14));
        flash.Transform.LocalPosition = new Vector3(0f, 0f, -0.6f);

        var multiplyFace = multiplier.Get<GrowthMultiplier>();
        multiplyFace._backgrounds = [multiplyBar];
        var subtractFace = subtractor.Get<GrowthSubtractor>();
        subtractFace._backgrounds = [subtractBar];
        // Copies the face's two children, Body and Value, so this has to follow GateFace, which
        // attaches them.
        subtractFace._toogleable = [.. subtractor.Children];

        var gate = new SceneObject("Gate").With(trigger, pop, flash);
        return gate.With(new GrowthEffector
        {
            _operation = item.Value > 0 ? GrowthOperation.Multiply : GrowthOperation.Subtract,
            _value = Math.Abs(item.Value),
            random = item.Random,
            mysteryBox = item.Mystery,
            _triggerAreaWidth = item.Width,
            _trigger = trigger.Get<Trigger2DListener>(),
            _multiplier = multiplyFace,
            _subtractor = subtractFace,
            _scalables = [trigger.Transform],
            backgroundSprite = item.Value > 0 ? multiplyBar : subtractBar,
            _pop = pop.Transform,
            _flashEffect = flash.Get<ParticleEmitter>(),
        });
    }

    /// <summary>A bar between two posts, with the value written on it.</summary>
    private static SceneObject GateFace<T>(string name, string prefix, float width, out MeshRenderer bar)
        where T : AGrowthEffectorBehaviour, new()
    {
        // The posts stand at plus and minus half the width, and the bar's x scale is 0.2 less than
        // the width: for a width of 3, posts at -1.5 and 1.5 and a scale of 2.8. A width of 0.2 or
        // less would give a zero or negative scale.
        var glass = LevelModels.GateBar.ToObject("Bar", LevelMaterials.GateGlass, castsShadow: false);
        glass.Transform.LocalScale = new Vector3(width - 0.2f, 1f, 1f);
        bar = glass.Get<MeshRenderer>();
        var sill = LevelModels.GateSill.ToObject("Sill", LevelMaterials.GateFrame);
        sill.Transform.LocalScale = new Vector3(width - 0.2f, 1f, 1f);
        // The prefix doubles as the colour switch here and for the posts: exactly "x" gives blue,
        // anything else red.
        sill.Get<MeshRenderer>().ColorOverride = prefix == "x" ? Swatch.Blue.Color : Swatch.Red.Color;

        var label = new SceneObject("Value").With(new WorldLabel { Style = TextStyles.Outlined, FontSize = 0.8f, FacesCamera = true });
        label.Transform.LocalPosition = new Vector3(0f, -0.08f, -0.5f);
        var body = new SceneObject("Body").With(glass, sill);
        foreach (var side in (float[])[-1f, 1f])
        {
            var post = LevelModels.GatePost.ToObject("Post", LevelMaterials.GateFrame, new Vector3(side * width / 2f, 0f, 0f));
            post.Get<MeshRenderer>().ColorOverride = prefix == "x" ? Swatch.Blue.Color : Swatch.Red.Color;
            body.With(post);
        }

        // The label stays out of the body, which a subtract gate squashes as it is spent, so that it always reads.
        var face = new SceneObject(name).With(body, label);
        return face.With(new T { _valueText = [label.Get<WorldLabel>()], _valuePrefix = prefix, _theme = GateColors.Theme, _body = body.Transform });
    }

    internal static SceneObject CoinObject()
    {
        var gem = LevelModels.Gem.ToObject("Gem", castsShadow: false);
        gem.Transform.LocalPosition = new Vector3(0f, 0f, -0.95f);
        // Spin is the coin's rotation target and holds only the gem, so turning it leaves the
        // glow, burst and shadow alone.
        var spin = new SceneObject("Spin").With(gem);
        var glow = new SceneObject("Glow").With(new WorldSprite { Sprite = LevelModels.Glow, Color = Swatch.Gem.Color.Lighter(0.4f), FacesCamera = true });
        glow.Transform.LocalPosition = new Vector3(0f, 0f, -0.9f);
        var burst = new SceneObject("Burst").With(Vfx.Sparkle(Swatch.Gem.Color, size: 0.8f));
        burst.Transform.LocalPosition = new Vector3(0f, 0f, -0.9f);
        var coin = new SceneObject("Coin") { Layer = LayerNumber.Gem }
            .With(spin, glow, burst, new CircleCollider { Radius = 0.4f, IsTrigger = true }, new BlobShadow { Radius = 0.26f, Opacity = 0.16f });
        // Coin reads its collider and shadow from the object it is being added to, so both must
        // already be attached.
        return coin.With(new Coin
        {
            _rotationTarget = spin.Transform,
            _pickUpFX = burst.Get<ParticleEmitter>(),
            _glow = glow.Get<WorldSprite>(),
            _collider = coin.Get<CircleCollider>(),
            _shadow = coin.Get<BlobShadow>(),
        });
    }

    /// <summary>Recruits stand in a loose ring, facing the crowd.</summary>
    private static SceneObject Recruits(RecruitsItem item)
    {
        // A count of zero or less returns the zone with no recruits in it.
        var zone = new SceneObject("Recruits").With(new SpawnZone());
        for (int i = 0; i < item.Count; i++)
        {
            // Successive recruits turn by the golden angle, and the square root spreads them
            // evenly over the disc instead of crowding the middle. With 4 recruits and a spread of
            // 1 the distances are about 0.35, 0.61, 0.79 and 0.94, so positions stay within the
            // spread. A lone recruit is put at the centre, as the formula would set it 0.71 of the
            // spread off to one side.
            var at = item.Count == 1 ? Vector2.Zero : Vector2.Right.Rotated(i * 137.5f) * item.Spread * MathF.Sqrt((i + 0.5f) / item.Count);
            var recruit = Recruit();
            recruit.Transform.LocalPosition = at.WithZ(Ground);
            zone.With(recruit);
        }

        return zone;
    }

    private static SceneObject Recruit()
    {
        var model = LevelModels.Knight.ToObject("Knight", LevelMaterials.Recruit, castsShadow: false);
        // Scale and half turn go on the model child, so the collider radius on the root stays in
        // section units.
        model.Transform.LocalScale = new Vector3(0.3f);
        model.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var recruit = new SceneObject("Recruit") { Layer = LayerNumber.Interactable }
            .With(model, new CircleCollider { Radius = 0.3f, IsTrigger = true }, new BlobShadow { Radius = 0.28f });
        return recruit.With(new Spawner { _collider = recruit.Get<CircleCollider>() });
    }

    private static SceneObject Pedestal()
    {
        // Negative z is up, so this lifts the knight onto the stand.
        var knight = LevelModels.Knight.ToObject("Knight", LevelMaterials.Recruit, new Vector3(0f, 0f, -0.3f), castsShadow: false);
        knight.Transform.LocalScale = new Vector3(0.6f);
        knight.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var stand = LevelModels.Pedestal.ToObject("Pedestal");
        var pedestal = new SceneObject("Large knight") { Layer = LayerNumber.Interactable }
            .With(stand, knight, new CircleCollider { Radius = 0.6f, IsTrigger = true });
        return pedestal.With(new LargeKnightSpawner());
    }

    private static SceneObject ChestObject()
    {
        var body = LevelModels.ChestBody.ToObject("Body");
        var lid = LevelModels.ChestLid.ToObject("Lid");
        lid.Transform.LocalPosition = new Vector3(0f, 0.3f, -0.5f);
        // The lid hangs from the body, so it follows when Chest moves _root yet can still be moved
        // alone through _top.
        body.With(lid);
        // Two emitters share this object, which is why Chest gathers them by type below rather
        // than with a single Get.
        var gems = new SceneObject("Gems").With(Vfx.Sparkle(Swatch.Gem.Color, size: 1.4f, count: 16), Vfx.Burst(Swatch.Gold.Color));
        gems.Transform.LocalPosition = new Vector3(0f, 0f, -0.8f);
        var trigger = new SceneObject("Trigger") { Layer = LayerNumber.Interactable }
            .With(new CircleCollider { Radius = 0.7f, IsTrigger = true }, new Trigger2DListener());
        var chest = new SceneObject("Chest").With(body, gems, trigger, new AudioSource { Clip = Sfx.ChestOpen });
        return chest.With(new Chest
        {
            _root = body.Transform,
            _top = lid.Transform,
            _trigger = trigger.Get<Trigger2DListener>(),
            _effects = [.. gems.Components.OfType<ParticleEmitter>()],
            audioSource = chest.Get<AudioSource>(),
        });
    }

    private static SceneObject Door(DoorItem item)
    {
        var planks = LevelModels.DoorPlanks.ToObject("Planks");
        planks.Transform.LocalScale = new Vector3(item.Width, 1f, 1f);
        // The solid part of the door, on the Map layer; Gate gets it in _walls.
        var wall = new SceneObject("Wall") { Layer = LayerNumber.Map }.With(planks, new BoxCollider { Size = new Vector2(item.Width, 0.3f) });
        var burst = new SceneObject("Burst").With(Vfx.Burst(Swatch.Wood.Color, size: 1.4f, count: 18), Vfx.Smoke(Color.White, size: 1.2f));
        burst.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        // The trigger box is 0.7 deep against the wall's 0.3, so it reaches 0.2 past the wall on
        // both faces and a unit touches it before the wall stops it.
        var door = new SceneObject("Door") { Layer = LayerNumber.Interactable }
            .With(wall, burst, new BoxCollider { Size = new Vector2(item.Width + 0.2f, 0.7f), IsTrigger = true });
        return door.With(new Gate { _walls = [wall], _effects = [.. burst.Components.OfType<ParticleEmitter>()] });
    }

    /// <summary>A round clearing, or a channel of straight stretches with rounded joints.</summary>
    private static SceneObject Clearing(ClearingItem item)
    {
        var clearing = new SceneObject("Clearing");
        // A single point gives a circle on the root itself, and the point's own coordinates are
        // not used. An empty path falls through both loops and returns an object that clears
        // nothing.
        if (item.Path.Count == 1)
            return clearing.With(new CircleClipper { _radius = item.Radius });

        foreach (var (from, to) in item.Path.Zip(item.Path.Skip(1)))
        {
            // Path points share At's coordinates, so At is taken off to make the position relative
            // to the root.
            var middle = (from + to) / 2f - item.At;
            var along = to - from;
            // The box's height runs along y, so the angle is the turn from +y to the stretch's
            // direction, counterclockwise positive. From (0, 0) to (2, 0) the height is 2 and the
            // angle -90; a stretch straight up the track gets 0.
            var stretch = new SceneObject("Stretch").With(new BoxClipper
            {
                _width = item.Radius * 2f,
                _height = along.Length(),
                _rotationDegrees = MathF.Atan2(-along.X, along.Y) * 180f / MathF.PI,
            });
            stretch.Transform.LocalPosition = middle.WithZ();
            clearing.With(stretch);
        }

        // Circles of half the channel's width fill the wedge left open on the outside of a bend.
        // The first and last points get one too, so the channel ends round and reaches one radius
        // past them.
        foreach (var joint in item.Path)
        {
            var round = new SceneObject("Joint").With(new CircleClipper { _radius = item.Radius });
            round.Transform.LocalPosition = (joint - item.At).WithZ();
            clearing.With(round);
        }

        return clearing;
    }
}
