using Drevik.Content.Effects;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Castle.Views;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Castle;

/// <summary>
/// The templates of every building at every tier: the model and its broken looks, the effects that answer what happens to
/// it, the anchors that the screens pin to, and the footprint that a tap finds.
/// </summary>
internal static class BuildingTemplates
{
    /// <summary>The layer that taps in the castle look for buildings and empty places on.</summary>
    public const int TapLayer = LayerNumber.Interactable;

    private static readonly Mesh Hammer = Group(
        Box(0.1f, 0.6f, 0.1f, Swatch.Wood, bevel: 0.02f),
        Box(0.36f, 0.2f, 0.2f, Swatch.Iron).At(0f, 0.55f, 0f)).At(0f, -0.3f, 0f).Build();

    /// <summary>The three looks of a type, humble to grand, in a land's way of building (the meadow's for the player's castle).</summary>
    public static SceneObject[] Tiers(BuildingType type, BuildingStyle? style = null) =>
        [.. Enumerable.Range(0, 3).Select(tier => Template(type, tier, style ?? BuildingStyle.Meadow))];

    /// <summary>The colour that tinted parts take in the player's castle.</summary>
    public static Color PlayerColor => Swatch.Friend;

    private static SceneObject Template(BuildingType type, int tier, BuildingStyle style)
    {
        var shapes = BuildingShapes.Of(style);
        var (mesh, footprint, height) = Look(shapes, type, tier);
        var root = new SceneObject($"{type} {tier + 1}") { Layer = TapLayer };
        var look = new SceneObject("Look");
        bool wall = type == BuildingType.DefenseWall;
        var intact = wall ? new SceneObject("Intact") : mesh.ToObject("Intact", new Material(PlayerColor));
        // A wall has nothing to put scaffolding round: what is down of it lies about as rubble.
        var down = (wall ? shapes.Ruin : shapes.Repairs).ToObject("Down", new Material(PlayerColor))
            .With(Vfx.Smoke(Color.White, 0.8f).Steady(1.5f));
        var destroyed = shapes.Ruin.ToObject("Destroyed").With(Vfx.Smoke(Swatch.Rock.Color, 1.2f).Steady(4f));
        down.SetActive(false);
        destroyed.SetActive(false);
        look.With(intact, down, destroyed);
        var scale = MathF.Max(1f, footprint.X / 2.2f);
        down.Transform.LocalScale = destroyed.Transform.LocalScale = new Vector3(scale, wall ? 0.6f : 1f, wall ? 0.6f : 1f);

        var build = Effect("Build", Vfx.Burst(Swatch.Earth.Color, 1.6f, 18), Vfx.Confetti(1.4f, 30));
        var upgrade = Effect("Upgrade", Vfx.Sparkle(Swatch.Gold.Color, 1.8f, 16), Vfx.Ring(Swatch.Gold.Color, 2f));
        var hit = Effect("Hit", Vfx.Sparks(Swatch.Orange.Color, 1.2f), Vfx.Burst(Swatch.Stone.Color, 1f, 8));
        var repair = Repair(height);

        var tooltip = Anchor("Tooltip", 0f, 0.2f, height + 0.5f);
        var level = Anchor("Level", footprint.X * 0.35f, -0.4f, height * 0.8f + 0.3f);
        var hp = Anchor("Hp", 0f, 0f, height + 0.2f);

        var controller = new BuildingController { TooltipAnchor = tooltip, LevelAnchor = level, HpAnchor = hp };

        // Roofs lean towards the camera: the footprint reaches back to take a tap on them.
        var collider = new BoxCollider { Size = footprint + new Vector2(0f, 0.8f), Offset = new Vector2(0f, 0.35f) };
        if (wall)
            WallPieces.Fill(intact, tier, PlayerColor, root, controller, collider, style);
        if (type == BuildingType.Townhall)
            root.With(Avatar(controller, height));
        return root.With(
            look, build, upgrade, hit, repair.Object, tooltip.Object, level.Object, hp.Object,
            controller,
            new BuildingViewController
            {
                controller = controller,
                root = look,
                fullHealthVisual = intact,
                downVisual = down,
                destroyedVisual = destroyed,
                buildVfx = build,
                upgradeVfx = upgrade,
                hitVfx = hit,
                repairVfx = repair,
                buildFeedback = Cues.Of(Sfx.Build, HapticPreset.MediumImpact),
                upgradeFeedback = Cues.Of(Sfx.Upgrade),
                destroyedFeedback = Cues.Of(Sfx.BuildingCollapse, HapticPreset.MediumImpact),
                damagedFeedback = Cues.Of(Sfx.BuildingHit, HapticPreset.LightImpact),
                upgradePunch = 0.22f,
                collectPunch = 0.14f,
                damagePunch = 0.08f,
            },

            collider,
            new BlobShadow { Radius = footprint.X * 0.55f, FallbackOnly = true });
    }

    /// <summary>The model, the footprint in world units and the height of the top, for one type and tier.</summary>
    private static (Mesh Mesh, Vector2 Footprint, float Height) Look(BuildingShapes shapes, BuildingType type, int tier) => type switch
    {
        BuildingType.Townhall => (shapes.Townhalls[tier], new(2f + 0.5f * tier, 1.6f), 1.9f + 0.9f * tier),
        BuildingType.CoinMine => (shapes.CoinMines[tier], new(2f, 1.5f), 1.2f + 0.5f * tier),
        BuildingType.GemMine => (shapes.GemMines[tier], new(2f, 1.5f), 1.2f + 0.6f * tier),
        BuildingType.UnitBarrack => (shapes.Barrackses[tier], new(2.2f, 1.5f), 1.3f + 0.5f * tier),
        BuildingType.DefenseWall => (shapes.Walls[tier], new(5.4f, 0.8f), 0.9f + 0.4f * tier),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No building looks like this."),
    };

    private static SceneObject Effect(string name, params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject(name).With(emitters.Select(emitter => emitter.OnActivation()));
        effect.Transform.LocalPosition = new Vector3(0f, 0f, -0.6f);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>A hammer that knocks three times over the rubble; the last knock ends the repair.</summary>
    private static RepairVfxController Repair(float height)
    {
        var hammer = Hammer.ToObject("Hammer", castsShadow: false);
        var swing = new AnimationClip("Repair", 1.5f)
            .Rotation("Hammer",
                (0f, new Vector3(0f, 0f, 0f)), (0.25f, new Vector3(0f, 50f, 0f), TweenEase.OutQuad),
                (0.5f, new Vector3(0f, -10f, 0f), TweenEase.InQuad), (0.75f, new Vector3(0f, 50f, 0f), TweenEase.OutQuad),
                (1f, new Vector3(0f, -10f, 0f), TweenEase.InQuad), (1.25f, new Vector3(0f, 50f, 0f), TweenEase.OutQuad),
                (1.5f, new Vector3(0f, -10f, 0f), TweenEase.InQuad))
            .Event<RepairVfxController>(1.5f, effect => effect.NotifyComplete());
        var repair = new RepairVfxController();
        var root = new SceneObject("Repair").With(
            hammer, repair, new ClipPlayer { Clips = [swing], PlayOnEnable = true },
            Vfx.Burst(Swatch.Wood.Color, 1.2f, 10).OnActivation(), Vfx.Sparkle(Swatch.Gold.Color, 1.5f).OnActivation());
        hammer.Transform.LocalPosition = new Vector3(0.5f, -0.3f, -Math.Max(1.2f, height * 0.6f));
        root.SetActive(false);
        return repair;
    }

    /// <summary>The owner's face in a round frame over the town hall, shown while a raid is on it.</summary>
    private static SceneObject Avatar(BuildingController controller, float height)
    {
        var frame = new WorldSprite { Sprite = Surfaces.Ball(Tone.Danger), Size = new Vector2(1.05f), FacesCamera = true };
        var face = new WorldSprite { Size = new Vector2(0.84f), FacesCamera = true };
        var inFront = new SceneObject("Face").With(face);
        inFront.Transform.LocalPosition = new Vector3(0f, -0.06f, -0.06f);
        var avatar = new SceneObject("Avatar").With(frame, inFront);
        avatar.Transform.LocalPosition = new Vector3(0f, -0.9f, -height * 0.7f);
        avatar.SetActive(false);
        (controller.AvatarGroup, controller.AvatarSprite) = (avatar, face);
        return avatar;
    }

    private static Transform Anchor(string name, float x, float y, float up)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.LocalPosition = new Vector3(x, y, -up);
        return anchor.Transform;
    }
}
