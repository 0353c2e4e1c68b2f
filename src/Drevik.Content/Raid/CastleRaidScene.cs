using System.Globalization;
using Drevik.Content.Castle;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Castle;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Raid;

/// <summary>
/// The original flow's raid: a rival's castle on an island like the player's own, its buildings in red, and a gate at the
/// front from which the player's knights pour out. Each raid draws one of the villages' layouts.
/// </summary>
internal sealed class CastleRaidScene : IContentPack
{
    public const string UnitPath = "Raid/CastleRaidUnit";
    private const string LayoutPath = "Raid/Layouts/{0}";

    /// <summary>Where the knights come from: the island's front edge, by the landing stage.</summary>
    private static readonly Vector2 Gate = new(0f, -4.9f);

    /// <summary>Each layout: the wall and the town hall in their places, and three places drawn by lot.</summary>
    private static readonly (string Name, Vector2 Townhall, Vector2 Wall, Vector2[] Drawn)[] Layouts =
    [
        ("Keep", new(0f, 1.9f), new(0f, -3.3f), [new(-2.55f, -1.1f), new(2.55f, -1.1f), new(-2.95f, 1.75f)]),
        ("Hold", new(0.3f, 2.1f), new(0f, -3.1f), [new(-2.7f, -0.6f), new(2.6f, -1.3f), new(-2.5f, 2.2f)]),
    ];

    private static readonly Mesh Unit = KnightShapes.Whole.Build();

    private static readonly Mesh Landing = Group(
        Box(1.6f, 0.16f, 1.2f, Swatch.Wood, bevel: 0.05f).Shaded(),
        Box(0.14f, 0.5f, 0.14f, Swatch.Bark).At(-0.7f, 0f, -0.5f).Mirrored()).Build();

    /// <summary>Glowing stones along the road to the town hall, lit when its way is open.</summary>
    private static readonly Mesh Way = Group(Disc(0.16f, Swatch.Gold.Glowing, 10).Row(5, 0.7f).Turned(0f, 90f, 0f)).Build();

    public void Register(ContentRegistry content)
    {
        content.Asset(UnitPath, RaidUnit);
        foreach (var layout in Layouts)
            content.Asset(string.Format(CultureInfo.InvariantCulture, LayoutPath, layout.Name), () => Layout(layout.Name, layout.Townhall, layout.Wall, layout.Drawn));
        content.Scene(SceneNames.Raid, Build);
        CastleRaidViews.Register(content);
    }

    private static void Build(SceneDraft scene)
    {
        var camera = CastleScenePack.CastleCamera();
        camera.Order = 5;
        var view = new SceneObject("Raid camera").With(camera, new SceneObject("Light").With(new Spotlight()));
        CastleScenePack.Aim(view.Transform, underCards: false);

        var world = new SceneObject("World");
        var spawn = new SceneObject("PlayerUnitSpawn");
        spawn.Transform.LocalPosition = new Vector3(Gate.X, Gate.Y, -IslandShapes.Lawn - 0.05f);
        var landing = Landing.ToObject("Landing");
        landing.Transform.LocalPosition = new Vector3(Gate.X, Gate.Y - 0.4f, -IslandShapes.Lawn);

        var manager = new RaidManager
        {
            layerMask = LayerMask.Of(BuildingTemplates.TapLayer),
            raidUnitPrefab = Assets.Load<SceneObject>(UnitPath).Get<RaidUnitController>(),
            unitCurrency = Currencies.Unit,
            stolenCurrency = RaidTuning.Config.StolenCurrency,
            layouts = [.. Layouts.Select(layout => Assets.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, LayoutPath, layout.Name)))],
            playerProfileData = PlayerProfiles.Data,
            coinDooberFeedback = Cues.Coin,
            opponentColor = Swatch.Enemy,
        };
        var root = new SceneObject("Raid").With(manager);
        root.Add(new RaidInstaller { uiCamera = camera, raidManager = manager, world = world.Transform, playerUnitSpawn = spawn.Transform });
        scene.Add(root);
        scene.Add(new SceneObject("Rival's island").With(
            view, world, spawn, landing,
            IslandShapes.Sea.ToObject("Sea", castsShadow: false),
            IslandShapes.Ground.ToObject("Island", castsShadow: false),
            IslandShapes.Roads.ToObject("Roads", castsShadow: false),
            IslandShapes.Scenery.ToObject("Scenery")));
    }

    /// <summary>
    /// A layout stands upright, y up, and the raid lays it down on the island; its ground turns it back into the world's
    /// plane, so that its places are authored as the castle's are.
    /// </summary>
    private static SceneObject Layout(string name, Vector2 townhall, Vector2 wall, Vector2[] drawn)
    {
        var ground = new SceneObject("Ground");
        ground.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var bridge = Way.ToObject("Way to the town hall", castsShadow: false).With(Vfx.Sparkle(Swatch.Gold.Color, 1.2f, 8).Steady(6f));
        bridge.Transform.LocalPosition = new Vector3(townhall.X, (townhall.Y + wall.Y) / 2f - 1.2f, -IslandShapes.Lawn - 0.02f);
        var slots = new RaidBuildingSlotListController
        {
            staticSlots = [Slot(ground, wall, BuildingType.DefenseWall), Slot(ground, townhall, BuildingType.Townhall)],
            randomSlots = [.. drawn.Select(at => Slot(ground, at, BuildingType.Random))],
            buildingDataList = [BuildingType.GemMine, BuildingType.CoinMine, BuildingType.UnitBarrack],
            townHallBridge = bridge,
        };
        ground.With(bridge);
        return new SceneObject(name).With(ground, slots);
    }

    private static BuildingSlot Slot(SceneObject ground, Vector2 at, BuildingType type)
    {
        var level = new SceneObject("Level");
        var slot = new SceneObject($"Slot {type}").With(level);
        slot.Transform.LocalPosition = new Vector3(at.X, at.Y, -IslandShapes.Lawn);
        ground.With(slot);
        return slot.Add(new BuildingSlot { BuildingType = type, LevelAnchor = level.Transform });
    }

    /// <summary>A knight in the player's blue who runs at a building, passing through whatever stands between.</summary>
    private static SceneObject RaidUnit()
    {
        var body = new Body { Drag = 4f, Constraints = BodyConstraints.FreezeRotation };
        body.Mass = 1f;
        var force = new ConstantForce();
        var turn = new SceneObject("Turn");
        var model = Unit.ToObject("Model", new Material(Swatch.Friend), castsShadow: false).With(new BlobShadow { Radius = 0.9f });
        model.Transform.LocalScale = new Vector3(0.3f);
        turn.With(model);
        var unit = new SceneObject("Raid knight") { Layer = LayerNumber.Guy }
            .With(turn, body, force, new CircleCollider { Radius = 0.16f, IsTrigger = true });
        var controller = unit.Add(new RaidUnitController { force = force, rb = body, speed = 16f, rotationRoot = turn.Transform });
        unit.Add(new RaidUnitViewController
        {
            unitController = controller,
            spawnFeedback = Cues.Of(Sfx.Step),
            chargeFeedback = Cues.Of(Sfx.Charge),
        });
        unit.With(new ClipPlayer
        {
            PlayOnEnable = true,
            Clips = [new AnimationClip("Run", 0.3f, loops: true).Position("Turn/Model", (0f, Vector3.Zero), (0.15f, new Vector3(0f, 0f, -0.08f)), (0.3f, Vector3.Zero))],
        });
        unit.SetActive(false);
        return unit;
    }
}
