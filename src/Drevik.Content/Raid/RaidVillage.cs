using Drevik.Content.Battle;
using Drevik.Content.Level;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Level.Terrain;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Raid;

/// <summary>
/// The end of a level: the final battle, and beyond its drawbridge the rival's village on a green hill, fenced on three
/// sides. A wall guards the way in; two other buildings and the town hall stand behind it. Distances are from the battle's
/// centre, up the track.
/// </summary>
internal static class RaidVillage
{
    public const string MeadowPath = "Level/RaidZones/Basic/Village";

    /// <summary>Where the village's lawn begins and ends.</summary>
    public static readonly float Bottom = BattleZone.Height / 2f, Top = Bottom + Length;

    private const float Length = 13f;

    private const float HalfWidth = 3.5f;

    /// <summary>
    /// How far past the lawn's foot the camera's followed height stops once the crowd is through the gate: the village then
    /// fills the middle of the picture, its town hall and the bars over it well under the raid's displays at the top, and the
    /// hill runs on beyond the back fence.
    /// </summary>
    public const float CameraStop = 1.5f;

    /// <summary>Just past the gatehouse: a knight here has crossed the bridge.</summary>
    private const float Entrance = 5.6f;

    /// <summary>The village's places, by kind: the wall and the town hall are always there, the other two drawn by lot.</summary>
    private static readonly (Vector2 At, BuildingType Type)[] Fixed =
        [(new(0f, Bottom + 2f), BuildingType.DefenseWall), (new(0f, Top - 2.9f), BuildingType.Townhall)];

    private static readonly Vector2[] Drawn = [new(-2.2f, Bottom + 5.4f), new(2.2f, Bottom + 5.4f)];

    private static readonly Mesh Lawn = Group(
        Sheet(HalfWidth * 2f + 0.6f, Length + 0.4f, Swatch.Grass).At(0f, 0f, Bottom + Length / 2f),
        Path(),
        Box(HalfWidth * 2f + 0.6f, 0.3f, 0.5f, Swatch.Earth, bevel: 0.12f).At(0f, -0.28f, Top + 0.1f)).Build();

    private static readonly Mesh Fences = Group(
        Fence(Length).Turned(0f, 90f, 0f).At(HalfWidth + 0.15f, 0f, Bottom + Length / 2f).Mirrored(),
        Fence(HalfWidth * 2f + 0.3f).At(0f, 0f, Top - 0.1f)).Build();

    private static readonly Mesh Garden = Plants().Build();

    private static readonly Mesh Beyond = VillageSurroundings.Build(
        new Themes.ThemeYard.Plants("Basic", Meadow.Tree, Meadow.Shrub, Meadow.Rock, Meadow.Flower), Swatch.Grass).Build();

    /// <summary>A glow round a building's foot. The raid stretches it along the track fourfold.</summary>
    private static readonly Mesh Aura = Group(Torus(1.2f, 0.08f, Swatch.Blue.Glowing, 20, 4).Scaled(1f, 1f, 0.25f)).Build();

    private static readonly Mesh Dome = Group(Shapes.Dome(1.6f, Swatch.Blue, 16).Scaled(1f, 0.85f, 1f)).Build();

    public static SceneObject Build()
    {
        var root = FinalBattleZone.Build();
        root.Name = "RaidZone";
        var battle = root.Get<BattleZone>();

        // Beyond the battle the camera follows the knights until the village fills the picture.
        battle.endLevelMarker!.LocalPosition = new Vector3(0f, Bottom + CameraStop, 0f);

        var trigger = new SceneObject("Entrance") { Layer = LayerNumber.Default }
            .With(new BoxCollider { Size = new Vector2(HalfWidth * 2f, 0.6f), IsTrigger = true });
        trigger.Transform.LocalPosition = new Vector3(0f, Entrance, 0f);
        var listener = trigger.Add<Trigger2DListener>();

        // In the gate's mouth, between the bridge and the entrance.
        var blocker = Solid("Blocker", new Vector2(0f, FinalZoneModels.MoatFar + 0.6f), new Vector2(FinalZoneModels.BridgeWidth + 0.4f, 0.4f));

        // The grass of the level reaches over the hill: it is cut away under the whole village.
        var clearing = new SceneObject("Clearing").With(new BoxClipper { _width = HalfWidth * 2f + 0.4f, _height = Length + 1f });
        clearing.Transform.LocalPosition = new Vector3(0f, Bottom + Length / 2f, 0f);

        var village = new SceneObject("Village").With(
            clearing,
            Lawn.ToObject("Lawn", castsShadow: false),
            Fences.ToObject("Fences"),
            Garden.ToObject("Garden"),
            Beyond.ToObject("Beyond"),
            Solid("Fence left", new Vector2(-HalfWidth - 0.15f, Bottom + Length / 2f), new Vector2(0.3f, Length)),
            Solid("Fence right", new Vector2(HalfWidth + 0.15f, Bottom + Length / 2f), new Vector2(0.3f, Length)),
            Solid("Fence top", new Vector2(0f, Top - 0.1f), new Vector2(HalfWidth * 2f + 0.6f, 0.3f)));
        var fixedSlots = Fixed.Select(place => Slot(village, place.At, place.Type)).ToArray();
        var drawnSlots = Drawn.Select(at => Slot(village, at, BuildingType.Random)).ToArray();
        village.Add(new RaidBuildingSlotListController
        {
            staticSlots = fixedSlots,
            randomSlots = drawnSlots,
            buildingDataList = [BuildingType.GemMine, BuildingType.CoinMine, BuildingType.UnitBarrack],
        });

        root.With(trigger, blocker, village);
        root.Add(new RaidZone
        {
            _enterZoneTrigger = listener,
            _battleZone = battle,
            _maxWaitRaidTime = 10f,
            _maxRaidTime = 45f,
            _soldiersBlocker = blocker,
            _opponentColor = Swatch.Enemy,
            _raidStartFeedback = Cues.Of(Sfx.RaidHorn, HapticPreset.MediumImpact),
            _shieldBlockFeedback = Cues.Of(Sfx.Shield, HapticPreset.LightImpact),
        });
        return root.With(new AutoInjector());
    }

    /// <summary>A place for a building, with the glow and the dome of a shield that the raid hands to the building.</summary>
    private static BuildingSlot Slot(SceneObject village, Vector2 at, BuildingType type)
    {
        var aura = Aura.ToObject("Shield aura", new Material(Color.White) { Unlit = true, Transparent = true }, castsShadow: false);
        var dome = Dome.ToObject("Shield", new Material(Swatch.Blue.Color.WithAlpha(0.35f)) { Transparent = true }, castsShadow: false)
            .With(Vfx.Sparkle(Swatch.Blue.Color, 2f, 14).OnActivation());
        var badge = new SceneObject("Badge");
        badge.Transform.LocalPosition = new Vector3(0f, 0f, -1.5f);
        var slot = new SceneObject($"Slot {type}").With(aura, dome, badge);
        slot.Transform.LocalPosition = at.WithZ();
        village.With(slot);
        return slot.Add(new BuildingSlot
        {
            BuildingType = type,
            LevelAnchor = badge.Transform,
            ShieldAura = aura.Get<MeshRenderer>(),
            Shield = dome,
        });
    }

    private static SceneObject Solid(string name, Vector2 at, Vector2 size)
    {
        var solid = new SceneObject(name) { Layer = LayerNumber.Map }.With(new BoxCollider { Size = size });
        solid.Transform.LocalPosition = at.WithZ();
        return solid;
    }

    /// <summary>A worn earth path from the gate to the town hall, with a fork to each of the side buildings.</summary>
    private static Shape Path() => Group(
        Sheet(1.3f, Length - 2.4f, Swatch.Sand).At(0f, 0.01f, Bottom + (Length - 2.4f) / 2f),
        Sheet(3.4f, 0.9f, Swatch.Sand).At(0f, 0.012f, Drawn[0].Y - 0.6f),
        Disc(1.6f, Swatch.Sand, 16).Scaled(1.4f, 1f, 1f).At(0f, 0.011f, Fixed[1].At.Y - 0.3f));

    /// <summary>A run of pointed stakes on a rail.</summary>
    private static Shape Fence(float length)
    {
        int posts = (int)(length / 0.34f);
        var stake = Group(Cylinder(0.09f, 0.55f, Swatch.Wood, 6), Cone(0.09f, 0.16f, Swatch.Wood.Lighter(0.1f), 6).At(0f, 0.55f, 0f));
        return Group(
            stake.Row(posts, 0.34f),
            Box(length, 0.08f, 0.08f, Swatch.Bark, bevel: 0f).At(0f, 0.32f, -0.1f));
    }

    /// <summary>Bushes along the fences and flowers in the lawn, the same every time.</summary>
    private static Shape Plants()
    {
        var random = new Random(23);
        float Spread(float min, float max) => min + (float)random.NextDouble() * (max - min);
        var parts = new List<Shape>();
        for (float y = Bottom + 0.8f; y < Top - 0.6f; y += 1.3f)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                parts.Add(Group(
                        Shapes.Dome(0.32f, Swatch.Leaf, 8).Shaded(0.25f),
                        Shapes.Dome(0.22f, Swatch.Leaf.Lighter(0.12f), 8).At(0.26f, 0f, 0.05f))
                    .Scaled(Spread(0.8f, 1.2f))
                    .At(side * (HalfWidth - 0.35f), 0f, y + Spread(-0.3f, 0.3f)));
                var bloom = Disc(0.05f, random.Next(3) switch { 0 => Swatch.Pink, 1 => Swatch.White, _ => Swatch.Yellow }, 5)
                    .At(0.06f, 0f, 0f).Ring(5) + Disc(0.035f, Swatch.Orange, 5).At(0f, 0.01f, 0f);
                parts.Add(bloom.At(side * Spread(1.2f, 2.8f), 0.02f, y + Spread(0f, 1.2f)));
            }
        }

        return Group(parts);
    }
}
