/*
 * Searches a fixed set of buildings in the order they were given; the first match wins, and null
 * means that none fits.
 */
namespace Drevik.Game.Castle.Buildings;

/// <summary>The catalogue of buildings; each game flow has its own.</summary>
public sealed class BuildingConfigData(params BuildingData[] buildings) : Asset
{
    public IReadOnlyList<BuildingData> Buildings => buildings;

    public BuildingData? GetBuildingByType(BuildingType type)
    {
        foreach (var building in buildings)
        {
            if (building.Type == type)
                return building;
        }

        return null;
    }

    /// <summary>
    /// Title is a text key, so this matches the key, case included, and not the translated name.
    /// </summary>
    public BuildingData? GetBuildingWithTitleContains(string text) =>
        Array.Find(buildings, building => building.Title.Contains(text, StringComparison.Ordinal));
}
