using Drevik.Content.Battle;
using Drevik.Content.Castle;
using Drevik.Game.Battle.Zones;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Themes;

/// <summary>
/// The enemy's stronghold at the top of a land's levels, built as the land builds: its stone, tower tops and windows, a
/// moat of the land's water (of lava among the volcanoes) and a battlefield of its floor. Meshes are built once a land.
/// </summary>
internal static class ThemeStronghold
{
    private static readonly Dictionary<string, (Mesh Floor, Mesh Moat, Mesh Gatehouse)> _built = [];

    /// <summary>Dresses a final zone, or a village's, which stands behind one.</summary>
    public static SceneObject Dress(SceneObject zone, Land land, BuildingStyle style)
    {
        var (floor, moat, gatehouse) = MeshesOf(land, style);
        Swap(zone, "Scenery/Floor", floor);
        Swap(zone, "Scenery/Moat", moat);
        Swap(zone, "Scenery/Gatehouse", gatehouse);
        return zone;
    }

    private static void Swap(SceneObject zone, string part, Mesh mesh) => zone.Child(part)!.Get<MeshRenderer>().Mesh = mesh;

    private static (Mesh Floor, Mesh Moat, Mesh Gatehouse) MeshesOf(Land land, BuildingStyle style)
    {
        lock (_built)
        {
            if (!_built.TryGetValue(land.Name, out var built))
            {
                _built[land.Name] = built = (
                    Sheet(BattleZone.Width + 0.2f, BattleZone.Height, land.Floor).Build(),
                    FinalZoneModels.MoatOf(land.Water, style.Trim),
                    FinalZoneModels.GatehouseOf(style.Trim, style.Spire, style.Windows));
            }

            return built;
        }
    }
}
