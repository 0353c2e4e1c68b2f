namespace Drevik.Game.Castle.Raid;

/// <summary>The places of a raided village: some keep their own kind of building, the others draw one by lot.</summary>
public sealed class RaidBuildingSlotListController : Component
{
    internal BuildingSlot[] staticSlots = [];
    internal BuildingSlot[] randomSlots = [];

    /// <summary>The kinds the random places draw from, each at most once in a village.</summary>
    internal BuildingType[] buildingDataList = [];

    /// <summary>The village's own way of building, by kind; a kind it lacks wears the catalogue's looks.</summary>
    internal BuildingLooks[] looks = [];

    /// <summary>The way to the town hall, which the castle raid shows or hides.</summary>
    internal SceneObject? townHallBridge;

    public IReadOnlyList<BuildingSlot> StaticSlots => staticSlots;

    public IReadOnlyList<BuildingSlot> RandomSlots => randomSlots;

    public IReadOnlyList<BuildingType> BuildingDataList => buildingDataList;

    public SceneObject? TownHallBridge => townHallBridge;

    /// <summary>The village's own looks of a kind, or none.</summary>
    public IReadOnlyList<SceneObject>? LooksOf(BuildingType type) => Array.Find(looks, look => look.Type == type)?.Tiers;
}
