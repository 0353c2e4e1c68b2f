using Drevik.Content.Level;
using Drevik.Content.Raid;
using Drevik.Content.Terrain;
using Drevik.Game.Level.Themes;

namespace Drevik.Content.Themes;

/// <summary>The eight themes in theme order, the meadow first, and the backdrop that shows the one in play.</summary>
internal static class ThemeBook
{
    public static List<Theme> All { get; } = [Meadow.Theme, .. Land.Others.Select(Of)];

    /// <summary>The switch that builds and shows the scenery of the theme's land, and paints its sky.</summary>
    public static SceneObject Backdrop() => new SceneObject("Backdrop").With(new ThemeBackdrop
    {
        _landMakers = [Meadow.Backdrop, .. Land.Others.Select(land => (Func<SceneObject>)(() => Scenery.Backdrop(land)))],
        _landPreparers = [Meadow.MakeAhead, .. Land.Others.Select(land => (Action)(() => Scenery.MakeAhead(land)))],
        _skies = [Meadow.Sky, .. Land.Others.Select(land => land.Sky)],
    });

    public static string VillagePath(string theme) => $"Level/RaidZones/{theme}/Village";

    private static Theme Of(Land land) => new()
    {
        Name = land.Name,
        _grassTop = Color.White,
        _grassEdge = land.Earth,
        _bush = land.Bush,
        _floor = land.Floor,
        _floorBackground = Color.White,
        _wall = land.Wall,
        _grassTexture = Texture.PaintAhead(128, 512, uv => land.Pattern(uv, Banded(uv, land.Grass)), repeats: true),
        _bushTexture = Texture.White,
        _bgTexture = Texture.PaintAhead(128, 128, uv => land.Pattern(uv, land.Ground.Darker(0.02f)), repeats: true),
        _raidZonePaths = [VillagePath(land.Name)],
    };

    /// <summary>Two soft bands across the track, like the meadow's mown lawn, so the ground shows how fast it passes.</summary>
    private static Color Banded(Vector2 uv, Color grass) => uv.Y < 0.5f ? grass.Lighter(0.04f) : grass.Darker(0.03f);
}
