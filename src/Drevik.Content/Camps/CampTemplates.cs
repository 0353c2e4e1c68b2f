using Drevik.Game.Battle.Camps;
using Drevik.Game.Level.Movers;

namespace Drevik.Content.Camps;

/// <summary>
/// Enemy camps, archer camps and the friends' archer post. Each camp stands in its own clearing, which is also the engage
/// shape that friends cross to start the fight.
/// </summary>
internal static class CampTemplates
{
    private static readonly Material Foe = new(Swatch.Enemy);
    private static readonly Material Friend = new(Swatch.Friend);

    /// <summary>Enemies about a tent in a round clearing; friends who reach the clearing charge them.</summary>
    public static SceneObject Camp(int enemies = 8, float radius = 1.4f)
    {
        var engage = new SceneObject("Engage") { Layer = LayerNumber.Interactable };
        var trigger = new CircleCollider { IsTrigger = true };
        engage.With(trigger, new EngageZoneTrigger()).Add(new CircleEngageZone { _radius = radius, _trigger = trigger });

        var stockade = CampModels.Stockade.ToObject("Stockade");
        stockade.Transform.LocalScale = new Vector3(radius + 0.15f, 1f, radius + 0.15f);
        var tent = CampModels.Tent.ToObject("Tent", Foe, new Vector3(0f, radius * 0.55f, 0f));
        var fire = CampModels.Campfire.ToObject("Campfire", at: new Vector3(radius * 0.5f, -radius * 0.2f, 0f));
        var smoke = new SceneObject("Smoke").With(Vfx.Smoke(Swatch.White.Color, 0.5f, count: 3).Steady(2f));
        smoke.Transform.LocalPosition = fire.Transform.LocalPosition with { Z = -0.35f };
        var camp = new SceneObject("Camp").With(engage, stockade, tent, fire, smoke, Banner(Foe, new Vector2(-radius * 0.6f, radius * 0.5f)));
        var alarm = Alarm();
        return camp.With(alarm, new MidBattleZone { _enemiesCount = enemies, _spawnRadius = radius * 0.7f, _alarm = alarm });
    }

    /// <summary>Rows of archers behind a log wall, shooting at every friend within reach until friends charge into them.</summary>
    public static SceneObject Archers(int archers = 6, int rows = 2, float width = 3f, float height = 1.6f)
    {
        var engage = new SceneObject("Engage") { Layer = LayerNumber.Interactable };
        var trigger = new BoxCollider { IsTrigger = true };
        engage.With(trigger, new EngageZoneTrigger()).Add(new BoxEngageZone { _width = width, _height = height, _trigger = trigger });

        var wall = CampModels.Palisade.ToObject("Palisade", at: new Vector3(0f, height / 2f - 0.1f, 0f));
        wall.Transform.LocalScale = new Vector3(width - 0.2f, 1f, 1f);
        var camp = new SceneObject("Archer camp").With(
            engage, wall, Banner(Foe, new Vector2(-width / 2f + 0.2f, height / 2f)), Banner(Foe, new Vector2(width / 2f - 0.2f, height / 2f)));
        int columns = Math.Max(1, archers / Math.Max(rows, 1));
        var alarm = Alarm();
        return camp.With(alarm, new ArcherZone
        {
            _enemiesCount = archers,
            enemyRows = rows,
            stepX = MathF.Min(0.5f, (width - 0.4f) / columns),
            stepY = MathF.Min(0.5f, (height - 0.5f) / Math.Max(rows, 1)),
            _spawnRadius = MathF.Min(width, height) / 2f - 0.2f,
            _alarm = alarm,
        });
    }

    /// <summary>A blue platform where friendly archers who reach it shoot at every enemy in reach.</summary>
    public static SceneObject Post(float radius = 1f)
    {
        var post = new SceneObject("Archer post").With(
            CampModels.Post.ToObject("Post", at: new Vector3(0f, radius * 0.5f, 0f)),
            Banner(Friend, new Vector2(radius * 0.7f, radius * 0.3f)),
            new CircleCollider { Radius = radius, IsTrigger = true },
            new SceneObject("Clearing").With(new Game.Level.Terrain.CircleClipper { _radius = radius + 0.2f }));
        return post.With(new GoodArcherZone());
    }

    /// <summary>Stands square to the world, whatever way its camp is turned.</summary>
    private static SceneObject Banner(Material team, Vector2 at) =>
        CampModels.Banner.ToObject("Banner", team, at.WithZ()).With(new RotateAtAwake());

    private static AudioSource Alarm() => new() { Clip = Sfx.CampAlarm, Positional = true };
}
