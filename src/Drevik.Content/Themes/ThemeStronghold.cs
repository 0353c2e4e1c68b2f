using Drevik.Content.Battle;
using Drevik.Content.Castle;
using Drevik.Content.LevelEnd;
using Drevik.Game.Battle.Zones;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Themes;

/// <summary>
/// The enemy's stronghold at the top of a land's levels, built as the land builds: its stone, tower tops and windows, a
/// moat of the land's water (of lava among the volcanoes) and a battlefield of its floor. Meshes are built once a land, and kept while it is in play.
/// </summary>
internal static class ThemeStronghold
{
    /// <summary>The lands last dressed: the one in play and the one before.</summary>
    private static readonly RecentCache<string, (Mesh Floor, Mesh Moat, Mesh Gatehouse)> _built = new(2);

    /// <summary>The yards of those lands, of the few lengths that their levels ask for, with their finish lines and steps.</summary>
    private static readonly RecentCache<(string Land, float Length), (Mesh Yard, Mesh Finish, Mesh[] Steps)> _ends = new(6);

    /// <summary>Dresses a final zone, or a village's, which stands behind one.</summary>
    public static SceneObject Dress(SceneObject zone, Land land, BuildingStyle style)
    {
        var (floor, moat, gatehouse) = MeshesOf(land, style);
        Swap(zone, "Scenery/Floor", floor);
        Swap(zone, "Scenery/Moat", moat);
        Swap(zone, "Scenery/Gatehouse", gatehouse);
        return zone;
    }

    /// <summary>
    /// Dresses a zone that ends the level above its battle: its yard of the given length beyond the stronghold, the finish
    /// line's kerbs and, where there is one, the staircase, all in the land's stone with its plants.
    /// </summary>
    public static SceneObject Dress(SceneObject zone, Land land, BuildingStyle style, float yard)
    {
        var end = _ends.GetOrAdd((land.Name, yard), _ => (
            LevelEndModels.Yard(yard, land.Floor, style.Trim, land.Small),
            LevelEndModels.FinishLineOf(style.Trim),
            [.. Enumerable.Range(1, LevelEndZones.Steps).Select(floor => LevelEndModels.Step(floor, style.Trim.Lighter(0.06f), style.Walls, land.Small))]));
        Swap(zone, "Yard", end.Yard);
        Swap(zone, "Level end/Finish line/Arch", end.Finish);
        for (int floor = 1; floor <= LevelEndZones.Steps; floor++)
        {
            if (zone.Child($"Level end/Step x{floor}/Step") is { } step)
                step.Get<MeshRenderer>().Mesh = end.Steps[floor - 1];
        }

        return Dress(zone, land, style);
    }

    private static void Swap(SceneObject zone, string part, Mesh mesh) => zone.Child(part)!.Get<MeshRenderer>().Mesh = mesh;

    private static (Mesh Floor, Mesh Moat, Mesh Gatehouse) MeshesOf(Land land, BuildingStyle style) =>
        _built.GetOrAdd(land.Name, _ => (
            Sheet(BattleZone.Width + 0.2f, BattleZone.Height, land.Floor).Build(),
            FinalZoneModels.MoatOf(land.Water, style.Trim),
            FinalZoneModels.GatehouseOf(style.Trim, style.Spire, style.Windows)));
}
