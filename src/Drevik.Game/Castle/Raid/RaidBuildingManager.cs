namespace Drevik.Game.Castle.Raid;

/// <summary>
/// The opponent's buildings of the raid in progress: it lays them out on a village's slots, keeps their health, applies the
/// hits and says when one falls. For the castle raid it also decides which building a unit may be sent to.
/// </summary>
public sealed class RaidBuildingManager
{
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly RaidInfo raidInfo = null!;

    /// <summary>In the order of creation.</summary>
    private readonly Dictionary<BuildingController, RaidBuildingInfo> buildings = [];
    private readonly List<BuildingController> order = [];

    public event Action<BuildingData>? OnBuildingDestroyed;

    public event Action<RaidBuildingInfo>? OnBuildingCreated;

    /// <summary>
    /// Puts up the building of a slot, in the look and with the health of the opponent's level, and removes the slot. A
    /// village that builds in its own way hands its looks of the kind, picked by level as the catalogue's are.
    /// </summary>
    public RaidBuildingInfo CreateBuilding(BuildingSlot slot, BuildingData data, Transform root, IReadOnlyList<SceneObject>? looks = null)
    {
        var level = raidInfo.OpponentLevel;
        var template = looks is { Count: > 0 } ? looks[data.TierAtLevel(level, looks.Count)] : data.GetBuildingTierAtLevel(level);
        var controller = template.Instantiate(root.Object).Get<BuildingController>();
        controller.Transform.Position = slot.Transform.Position;
        controller.Transform.Rotation = slot.Transform.Rotation;
        slot.Object.Destroy();

        var info = new RaidBuildingInfo((int)data.GetMaxHp(level), controller, data);
        buildings[controller] = info;
        order.Add(controller);
        controller.Initialize(info);
        OnBuildingCreated?.Invoke(info);
        return info;
    }

    /// <summary>Takes the buildings of the last raid down. Whoever listens to their events unsubscribes by itself.</summary>
    public void ClearBuildings()
    {
        foreach (var controller in order)
        {
            if (controller.Object.Exists())
                controller.Object.Destroy();
        }

        buildings.Clear();
        order.Clear();
    }

    public IEnumerable<RaidBuildingInfo> GetAllBuildings()
    {
        foreach (var controller in order)
            yield return buildings[controller];
    }

    public RaidBuildingInfo? GetBuildingInfo(BuildingData data) =>
        order.Select(controller => buildings[controller]).FirstOrDefault(info => info.BuildingData == data);

    public RaidBuildingInfo? GetBuildingInfo(BuildingController controller) => buildings.GetValueOrDefault(controller);

    public BuildingController? GetBuildingController(BuildingData data) => GetBuildingInfo(data)?.BuildingController;

    /// <summary>
    /// Where a unit sent at a touched building goes: the wall takes every unit until all its health is claimed, and the town
    /// hall waits until every mine and barracks is. A building never gets more units than its health.
    /// </summary>
    public bool TryRequestAttack(BuildingController tapped, out BuildingController? target)
    {
        target = null;
        if (Corrected(tapped) is not { } corrected || GetBuildingController(corrected.BuildingData) is not { } controller)
            return false;

        target = controller;
        var info = buildings[controller];
        if (info.PendingHp <= 0)
            return false;

        info.PendingHp--;
        return true;
    }

    /// <summary>One hit. A building that is down already takes no more.</summary>
    public void Attack(BuildingController controller, float damage)
    {
        if (!buildings.TryGetValue(controller, out var info) || info.Hp <= 0f)
            return;

        info.Hp = Math.Max(0f, info.Hp - damage);
        info.NotifyHpChanged();
        if (info.Hp > 0f)
        {
            controller.NotifyDamage();
            return;
        }

        controller.NotifyDestroyed();
        controller.NotifyDown();
        OnBuildingDestroyed?.Invoke(info.BuildingData);
    }

    private RaidBuildingInfo? Corrected(BuildingController tapped)
    {
        if (!buildings.TryGetValue(tapped, out var touched))
            return null;

        if (touched.BuildingData.Type == BuildingType.DefenseWall)
            return touched;

        if (Find(BuildingType.DefenseWall) is { PendingHp: > 0 } wall)
            return wall;

        if (touched.BuildingData.Type != BuildingType.Townhall)
            return touched;

        var unclaimed = buildingConfigData.Buildings
            .Where(data => data.Type >= BuildingType.GemMine && data.Type != BuildingType.Random)
            .Any(data => GetBuildingInfo(data) is { PendingHp: > 0 });
        return unclaimed ? null : touched;
    }

    private RaidBuildingInfo? Find(BuildingType type) =>
        buildingConfigData.GetBuildingByType(type) is { } data ? GetBuildingInfo(data) : null;
}
