using Drevik.Game.Level.Sections;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Level;

/// <summary>Makes a section's template from its plan: the floor, the walls either side and the things that it holds.</summary>
internal static class SectionBuilder
{
    /// <summary>The middle of each side wall, from the centre of the track.</summary>
    public const float WallX = 3.28f;

    private static readonly Dictionary<int, Mesh> _walls = [];

    /// <summary>
    /// A round tower with a blue roof, where the walls of a section meet those of the zone beyond it. It is built of the
    /// walls' stone, so that it takes the theme's colour with them.
    /// </summary>
    private static readonly Mesh Tower = Group(
        Cylinder(0.56f, 1.55f, Coat.Tinted, 14, bevel: 0.05f).Shaded(0.3f),
        Cylinder(0.66f, 0.24f, Coat.Tinted.Lighter(0.1f), 14, bevel: 0.05f).At(0f, 1.5f, 0f),
        Cone(0.62f, 0.8f, Swatch.Blue, 14).Shaded(0.25f).At(0f, 1.74f, 0f),
        Ball(0.09f, Swatch.Gold, 8).At(0f, 2.56f, 0f)).Build();

    public static SceneObject Build(SectionPlan plan)
    {
        var root = Shell(plan.Path, plan.Height, SectionType.Mid);
        root.Get<Section>().finalBZEnemies = plan.Enemies;
        foreach (var item in plan.Items)
        {
            var thing = SectionItems.Build(item);
            thing.Transform.LocalPosition = new Vector3(item.At.X, item.At.Y - plan.Height / 2f, 0f);
            root.With(thing);
        }

        foreach (var side in (float[])[-1f, 1f])
            root.With(Tower.ToObject("Tower", LevelMaterials.Wall, new Vector3(side * 3.5f, plan.Height / 2f, 0f)));
        return root;
    }

    /// <summary>A section with nothing in it yet: its floor and its walls, centred on its root.</summary>
    public static SceneObject Shell(string path, int height, SectionType type)
    {
        var floor = LevelModels.Floor.ToObject("Floor", LevelMaterials.Floor, new Vector3(0f, -height / 2f, 0.01f), castsShadow: false);
        var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..]).With(floor);
        foreach (var side in (float[])[-1f, 1f])
            root.With(Wall(side, height));

        var section = root.Add(new Section { sectionType = type, _heightValueTargets = [floor.Transform] });
        section.SetHeight(height);
        return root;
    }

    /// <summary>A low stone wall with merlons, solid to the crowd.</summary>
    public static SceneObject Wall(float side, int height)
    {
        var wall = WallMesh(height).ToObject("Wall", LevelMaterials.Wall, new Vector3(side * WallX, 0f, 0f));
        wall.Layer = LayerNumber.Map;
        return wall.With(new BoxCollider { Size = new Vector2(0.56f, height) });
    }

    private static Mesh WallMesh(int height)
    {
        lock (_walls)
        {
            if (_walls.TryGetValue(height, out var mesh))
                return mesh;

            var run = Box(0.56f, 1.05f, height, Coat.Tinted, bevel: 0.05f).Shaded(0.3f)
                + Box(0.64f, 0.08f, height, Coat.Tinted.Lighter(0.16f), bevel: 0.02f).At(0f, 1f, 0f);
            var merlons = Box(0.6f, 0.34f, 0.62f, Coat.Tinted.Lighter(0.06f), bevel: 0.08f).Shaded(0.3f)
                .Row(height, 0f, 0f, 1f).At(0f, 1.06f, 0f);
            return _walls[height] = (run + merlons).Build();
        }
    }
}
