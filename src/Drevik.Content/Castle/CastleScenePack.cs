using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Views;

namespace Drevik.Content.Castle;

/// <summary>The player's castle: an island with a place for every building, villagers strolling about, and its camera.</summary>
internal sealed class CastleScenePack : IContentPack
{
    private static readonly Mesh Villager = KnightShapes.Whole.Build();
    private static readonly Mesh Plot = BuildingShapes.Plot;

    /// <summary>Where each building stands, in world units from the island's middle.</summary>
    private static readonly (BuildingType Type, Vector2 At)[] Places =
    [
        (BuildingType.Townhall, new(0f, 1.9f)),
        (BuildingType.DefenseWall, new(0f, -3.3f)),
        (BuildingType.CoinMine, new(-2.55f, -1.1f)),
        (BuildingType.GemMine, new(2.55f, -1.1f)),
        (BuildingType.UnitBarrack, new(-2.95f, 1.75f)),
    ];

    public void Register(ContentRegistry content)
    {
        content.Scene(SceneNames.Castle, scene => Build(scene, new RaidedConfigData { Interval = 24f, Chance = 0f }, original: false));
        content.Scene(SceneNames.OriginalCastle, scene => Build(scene, new RaidedConfigData { Interval = 8f, Chance = 60f }, original: true));
    }

    /// <summary>The camera that shows the castle, for pictures taken without the scene.</summary>
    public static Camera CastleCamera() => new Camera
    {
        FieldOfView = 30f,
        Background = Swatch.Water.Color.Lighter(0.05f),
        BackgroundBottom = Swatch.Water.Color.Darker(0.1f),
    };

    private static void Build(SceneDraft scene, RaidedConfigData raided, bool original)
    {
        var castle = new SceneObject("Castle");
        var camera = CastleCamera();
        var view = new SceneObject("Castle camera").With(camera, new SceneObject("Light").With(new Spotlight()));
        Aim(view.Transform, underCards: !original);

        var manager = new CastleManager { mainCamera = camera, layerMask = LayerMask.Of(BuildingTemplates.TapLayer) };
        castle.With(
            manager, view,
            IslandShapes.Sea.ToObject("Sea", castsShadow: false),
            IslandShapes.Ground.ToObject("Island", castsShadow: false),
            IslandShapes.Roads.ToObject("Roads", castsShadow: false),
            IslandShapes.Scenery.ToObject("Scenery"));
        // Knights are trained only in the original flow; the new flow's castle has no barracks.
        foreach (var (type, at) in Places.Where(place => original || place.Type != BuildingType.UnitBarrack))
            castle.With(Slot(type, at));

        castle.With(
            Walker("Villager", Swatch.Recruit, [new(-0.35f, -4.2f), new(-0.35f, -2.3f), new(-0.3f, -0.9f), new(-1.5f, -1.5f)]),
            Walker("Guard", Swatch.Friend, [new(0.4f, 0.6f), new(1.3f, -0.9f), new(0.5f, -2.4f), new(0.4f, -4.1f)]),
            Walker("Trainer", Swatch.Friend, [new(-1.1f, 0.7f), new(-1.9f, 0.3f), new(-1.4f, 0.0f)]));

        scene.Add(new CastleInstaller { uiCamera = camera, castleManager = manager, raidedConfigData = raided });
        scene.Add(castle);
    }

    /// <summary>
    /// Looks down on the island from the front. In the new flow it stands in the upper middle of the screen, between the
    /// level's strip above and the upgrade cards below, which cover the sea in front of it; the original flow's castle tab
    /// has the middle of the screen to itself.
    /// </summary>
    public static void Aim(Transform camera, bool underCards = true)
    {
        camera.EulerAngles = new Vector3(underCards ? -54f : -48f, 0f, 0f);
        camera.Position = (underCards ? new Vector3(0f, -3.2f, 0f) - camera.Forward * 35f : new Vector3(0f, -1.1f, 0f) - camera.Forward * 36f);
    }

    private static SceneObject Slot(BuildingType type, Vector2 at)
    {
        var level = new SceneObject("Level");
        level.Transform.LocalPosition = new Vector3(0.6f, -0.4f, -0.8f);

        // The empty place takes the taps while nothing stands here.
        var empty = Plot.ToObject("EmptySlot", castsShadow: false)
            .With(new BoxCollider { Size = type == BuildingType.DefenseWall ? new(5f, 1f) : new(2f, 1.8f) });
        empty.Layer = BuildingTemplates.TapLayer;
        if (type == BuildingType.DefenseWall)
            empty.Transform.LocalScale = new Vector3(2.4f, 0.55f, 1f);

        var slot = new SceneObject($"{type} place").With(
            new BuildingSlot { BuildingType = type, EmptySlot = empty, LevelAnchor = level.Transform }, empty, level);
        slot.Transform.LocalPosition = new Vector3(at.X, at.Y, -IslandShapes.Lawn);
        return slot;
    }

    private static SceneObject Walker(string name, Color team, Vector2[] path)
    {
        var body = Villager.ToObject("Body", new Material(team), castsShadow: false).With(new BlobShadow { Radius = 0.85f });
        body.Transform.LocalScale = new Vector3(0.32f);
        var walker = new SceneObject("Walker").With(body, new ClipPlayer
        {
            PlayOnEnable = true,
            Clips = [new AnimationClip("Step", 0.5f, loops: true).Position("Body", (0f, Vector3.Zero), (0.25f, new Vector3(0f, 0f, -0.06f)), (0.5f, Vector3.Zero))],
        });
        var waypoints = new SceneObject("Path").With(path.Select((point, i) =>
        {
            var waypoint = new SceneObject($"Waypoint {i}");
            waypoint.Transform.LocalPosition = new Vector3(point.X, point.Y, -IslandShapes.Lawn);
            return waypoint;
        }));
        return new SceneObject(name).With(
            walker, waypoints,
            new CastleVillager { movementRoot = walker.Transform, waypointsRoot = waypoints.Transform, walkSpeed = (0.35f, 0.5f), waitTime = (0.8f, 3f) });
    }
}
