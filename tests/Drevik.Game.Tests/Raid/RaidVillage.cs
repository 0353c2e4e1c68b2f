/*
 * Builds a raid that tests can drive without booting the game. The constructor turns type and
 * health pairs into a catalogue, hands it with the raid state to a fresh container, lets that
 * container make the manager, and then has the manager create one building per entry under a
 * shared root. The indexer and Info look buildings up again by type.
 */
using Drevik.Game.Castle.Raid;

namespace Drevik.Game.Tests.Raid;

/// <summary>A village of one building of each kind, with the raid's services injected from a container of its own.</summary>
internal sealed class RaidVillage
{
    public RaidVillage(params (BuildingType Type, float Hp)[] buildings)
    {
        Catalogue = new BuildingConfigData([.. buildings.Select(building => Data(building.Type, building.Hp))]);
        var container = new DiContainer();
        container.RegisterInstance(Raid);
        container.RegisterInstance(Catalogue);
        Manager = container.CreateFromNew<RaidBuildingManager>();
        Root = SceneObject.Create("Village");
        Raid.OpponentLevel = 1;
        foreach (var data in Catalogue.Buildings)
        {
            var slot = SceneObject.Create($"Slot {data.Type}", Root).Add(new BuildingSlot { BuildingType = data.Type });
            // The enum value sets the spacing, so differing types stand at least three units
            // apart; a value of 2 gives x = 6.
            slot.Transform.Position = new Vector3((int)data.Type * 3f, 10f, 0f);
            Manager.CreateBuilding(slot, data, Root.Transform);
        }
    }

    public RaidInfo Raid { get; } = new();

    public BuildingConfigData Catalogue { get; }

    public RaidBuildingManager Manager { get; }

    public SceneObject Root { get; }

    /// <summary>
    /// Ask only for a type passed to the constructor; the lookups assert that a result exists.
    /// </summary>
    public BuildingController this[BuildingType type] => Manager.GetBuildingController(Catalogue.GetBuildingByType(type)!)!;

    public RaidBuildingInfo Info(BuildingType type) => Manager.GetBuildingInfo(this[type])!;

    private static BuildingData Data(BuildingType type, float hp) => new()
    {
        Name = type.ToString(),
        Uid = type.ToString(),
        Type = type,
        tiers = [new SceneObject(type.ToString()).With(new BuildingController())],
        maxHp = new(hp, 1f),
    };
}
