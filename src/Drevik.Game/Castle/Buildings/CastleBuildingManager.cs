using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Buildings;

/// <summary>
/// Keeps what stands at each place of the player's castle: the building shown, its tooltip and its health. It rebuilds the
/// look when a building rises, sets buildings down, runs repairs and says whether a building may rise.
/// </summary>
public sealed partial class CastleBuildingManager : IInjected
{
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;

    private readonly Dictionary<BuildingSlot, CastleBuildingInfo> buildingSlots = [];

    /// <summary>The actions that make a building whole, for each repair still being shown.</summary>
    private readonly Dictionary<BuildingData, Action> _repairs = [];

    public event Action<BuildingSlot>? OnBuildingAdded;

    public event Action<BuildingData>? OnRepairStarted;

    public void OnInjected()
    {
        playerModel.OnBuildingUpgraded += OnBuildingUpgraded;
        playerModel.OnBuildingHpChanged += OnBuildingHpChanged;
    }

    /// <summary>Registers a place, and shows what is built there.</summary>
    public void AddSlot(BuildingSlot slot)
    {
        buildingSlots.TryAdd(slot, new CastleBuildingInfo());
        var data = buildingConfigData.GetBuildingByType(slot.BuildingType);
        if (data is not null && playerModel.GetBuildingLevel(data) > 0)
            RefreshBuilding(data);
        OnBuildingAdded?.Invoke(slot);
    }

    public void RefreshBuilding(BuildingData data)
    {
        var slot = GetBuildingSlot(data);
        var info = buildingSlots[slot];
        if (info.buildingData is null)
            info.Bind(playerModel.GetBuilding(data)!, data);

        bool firstShowing = info.BuildingController is null;
        var template = data.GetBuildingTierAtLevel(playerModel.GetBuildingLevel(data));
        info.BuildingController?.Object.DestroyNow();

        var instance = template.Instantiate(slot.Object);
        instance.Transform.LocalPosition = template.Transform.LocalPosition;
        instance.Transform.LocalRotation = template.Transform.LocalRotation;
        instance.Transform.LocalScale = template.Transform.LocalScale;
        info.BuildingController = instance.Get<BuildingController>();
        info.BuildingController.Initialize(info);

        if (firstShowing && data.Tooltip is not null)
            info.Tooltip = data.Tooltip.Instantiate().Get<BaseBuildingTooltip>();
        info.Tooltip?.SetBuilding(info.BuildingController.TooltipAnchor, data);

        slot.EmptySlot?.SetActive(false);
        if (info.Hp < info.MaxHp)
            SetBuildingDown(data);
    }

    /// <summary>A building already down in the save is only shown so, without the blow that breaks it.</summary>
    public void SetBuildingDown(BuildingData data)
    {
        if (playerModel.GetBuilding(data) is not { NormalizedHp: 0f })
            playerModel.ChangeNormalizedHp(data, 0f);
        GetBuildingController(data)?.NotifyDown();
    }

    /// <summary>Shows the repair; the building is whole in the save once that is over, or once the castle closes.</summary>
    public void Repair(BuildingData data)
    {
        void Complete()
        {
            if (_repairs.Remove(data))
                playerModel.ChangeNormalizedHp(data, 1f);
        }

        _repairs[data] = Complete;
        GetBuildingController(data)?.StartRepair(Complete);
        OnRepairStarted?.Invoke(data);
    }

    /// <summary>Whether a repair of the building has begun and not yet ended.</summary>
    public bool IsRepairing(BuildingData data) => _repairs.ContainsKey(data);

    /// <summary>Ends every repair that is still being shown, so that none is paid for and lost.</summary>
    public void CompleteRepairs()
    {
        foreach (var complete in _repairs.Values.ToArray())
            complete();
    }

    public IHealth? GetBuildingHealth(BuildingData data)
    {
        var info = buildingSlots[GetBuildingSlot(data)];
        return info.buildingData is null ? null : info;
    }

    public BuildingController? GetBuildingController(BuildingData data) =>
        buildingSlots[GetBuildingSlot(data)].BuildingController.OrNull();

    public BuildingSlot GetBuildingSlot(BuildingData data) => GetBuildingSlot(data.Type);

    public BuildingSlot GetBuildingSlot(BuildingType type) =>
        buildingSlots.Keys.FirstOrDefault(slot => slot.BuildingType == type)
        ?? throw new InvalidOperationException($"The castle has no place for the building type {type}.");

    public BaseBuildingTooltip? GetTooltip(BuildingSlot slot) =>
        buildingSlots.TryGetValue(slot, out var info)
            ? info.Tooltip
            : throw new InvalidOperationException($"The place {slot.Object.Name} was never registered.");

    public IReadOnlyCollection<BuildingSlot> GetAllSlots() => buildingSlots.Keys;

    /// <summary>The townhall rises once every building has caught up with it; any other building stays below it.</summary>
    public bool HasUpgradeRequirement(BuildingData data)
    {
        var townhall = buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        int townhallLevel = townhall is null ? 0 : playerModel.GetBuildingLevel(townhall);
        if (data.Type != BuildingType.Townhall)
            return playerModel.GetBuildingLevel(data) < townhallLevel;

        return buildingConfigData.Buildings.All(building => playerModel.GetBuildingLevel(building) >= townhallLevel);
    }

    /// <summary>A building broken while the castle is shown, by raiders at start-up for one, looks broken at once.</summary>
    private void OnBuildingHpChanged(BuildingData data)
    {
        if (playerModel.GetBuilding(data) is not { NormalizedHp: < 1f } || IsRepairing(data)
            || !buildingSlots.Keys.Any(slot => slot.BuildingType == data.Type))
            return;

        // It takes the raiders' blow before it falls.
        var controller = GetBuildingController(data);
        controller?.NotifyDamage();
        controller?.NotifyDown();
    }

    private void OnBuildingUpgraded(BuildingData data)
    {
        if (!buildingSlots.Keys.Any(slot => slot.BuildingType == data.Type))
            return;

        RefreshBuilding(data);
        var controller = GetBuildingController(data);
        if (playerModel.GetBuildingLevel(data) > 1)
            controller?.NotifyUpgrade();
        else
            controller?.NotifyBuild();
    }
}
