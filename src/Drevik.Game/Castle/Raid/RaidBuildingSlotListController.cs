namespace Drevik.Game.Castle.Raid;

/// <summary>The places of a raided village: some keep their own kind of building, the others draw one by lot.</summary>
public sealed class RaidBuildingSlotListController : Component
{
    internal BuildingSlot[] staticSlots = [];
    internal BuildingSlot[] randomSlots = [];

    /// <summary>The kinds the random places draw from, each at most once in a village.</summary>
    internal BuildingType[] buildingDataList = [];

    /// <summary>The way to the town hall, which the castle raid shows or hides.</summary>
    internal SceneObject? townHallBridge;

    public IReadOnlyList<BuildingSlot> StaticSlots => staticSlots;

    public IReadOnlyList<BuildingSlot> RandomSlots => randomSlots;

    public IReadOnlyList<BuildingType> BuildingDataList => buildingDataList;

    public SceneObject? TownHallBridge => townHallBridge;
}
