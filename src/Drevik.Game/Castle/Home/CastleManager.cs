/*
 * Runs a visit to the castle from opening to closing. Open registers the slots with
 * CastleBuildingManager, opens the screens and then looks for a raid; Close finishes running
 * repairs, closes the screens and hides the object, whose active state doubles as the open flag.
 * In between, OnFrame turns a touch into a slot, and OnSlotTapped chooses the action from the
 * building's save. Levels, health and balances live in PlayerModel, so a tap only changes that
 * model, starts a repair or opens a screen.
 */
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Economy;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Home;

/// <summary>Shows and hides the player's castle, and turns a tap on a building into a repair, a collection, an upgrade or a purchase.</summary>
public sealed partial class CastleManager : Component
{
    internal Camera mainCamera = null!;

    /// <summary>The layers that a tap looks for buildings on.</summary>
    internal LayerMask layerMask = LayerMask.All;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly CastleBuildingManager buildingManager = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly VillageAttackSettings _villageAttackSettings = null!;

    /// <summary>
    /// Filled from the child objects on opening; the lasting record of each place is kept by
    /// CastleBuildingManager.
    /// </summary>
    private readonly List<BuildingSlot> _slots = [];

    public bool IsOpen => Object.ActiveSelf;

    /// <summary>Shows the castle with its screens; a castle already shown stays as it is.</summary>
    public void Open()
    {
        if (IsOpen)
            return;

        Object.SetActive(true);
        Tessaline.TrackCustomEvent("CastleOpened");

        Object.CollectInChildren(_slots);
        // Registering a known slot again keeps its record but rebuilds the look of a building that
        // stands there. This must come before TryGetRaided, whose health lookups throw for a
        // building type without a registered slot.
        foreach (var slot in _slots)
            buildingManager.AddSlot(slot);

        _uiFrame.Open<BuildingTooltipScreen>();
        _uiFrame.Open<UpgradeNotificationScreen>();
        _uiFrame.Open<RepairNotificationScreen>();
        _uiFrame.Open<CastleOnboardingScreen>();
        if (IsOriginalFlow)
            OpenHud();

        // Held only while the castle is open; the early return above keeps a second call from
        // subscribing twice.
        playerModel.OnBuildingUpgraded += OnBuildingUpgrade;

        var townhall = buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        if (playerModel.UnitOverflowCount > 0 && townhall is not null && playerModel.GetBuildingLevel(townhall) > 0)
            _uiFrame.Open<IncomingUnitScreen>();

        if (TryGetRaided())
            ShowRaided();
    }

    public void Close()
    {
        playerModel.OnBuildingUpgraded -= OnBuildingUpgrade;
        if (_uiFrame.GetScreen<CastleHudScreen>() is { } hud)
            hud.OnRaid -= OnRaid;

        // A repair whose picture is cut short is paid for: it must not be lost.
        buildingManager.CompleteRepairs();
        CloseIfOpen<IncomingUnitScreen>();
        CloseIfOpen<CastleHudScreen>();
        CloseIfOpen<CastleOnboardingScreen>();
        CloseIfOpen<UpgradeNotificationScreen>();
        CloseIfOpen<RepairNotificationScreen>();
        CloseIfOpen<BuildingTooltipScreen>();
        Object.SetActive(false);
    }

    /// <summary>Repairs a building that is down: for a price while village attacks are on, else for free.</summary>
    public void TryRepair(BuildingSlot slot)
    {
        var building = buildingConfigData.GetBuildingByType(slot.BuildingType)!;
        // The save stays below full health until the repair ends, so a further tap on the building
        // arrives here again and would be charged a second time.
        if (buildingManager.IsRepairing(building))
            return;

        if (_remoteConfigManager.GetConfig<NewMetaSettings>().VillageAttackEnabled)
        {
            var cost = _villageAttackSettings.GetRepairCost(building)
                ?? throw new InvalidOperationException($"No repair price is set for {building.Title}.");
            int price = cost.PriceAt(playerModel.GetBuildingLevel(building));
            if (playerModel.GetCurrencyValue(cost.Currency) < price)
            {
                _uiFrame.Open<NotEnoughCurrencyScreen>(new NotEnoughCurrencyScreen.ScreenProperties { CurrencyData = cost.Currency });
                return;
            }

            // Payment comes before the repair starts, and a short balance has already returned, so
            // an unpaid repair never begins.
            playerModel.ChangeCurrency(cost.Currency, -price, new TransactionInfo(TransactionPlacement.building_repair));
        }

        buildingManager.Repair(building);
        if (building.BuildingModifier is CurrencyGenModifierData modifier)
        {
            // A repaired mine starts empty: with 120 pending, the change is -120. This happens as
            // the repair begins, not when it completes.
            var pending = playerModel.GetPendingCurrency(building, modifier.CurrencyData).Value;
            playerModel.ChangePendingCurrency(building, modifier.CurrencyData, -pending);
        }
    }

    protected override void OnFrame()
    {
        // Only the frame in which a touch begins counts, so holding or dragging does not repeat
        // the action.
        if (Pointer.Touch is not { Phase: TouchPhase.Began } touch || InputUtils.IsPointerOverUi())
            return;

        var hit = PhysicsWorld.Pick(mainCamera.ScreenRay(touch.Position), layerMask);
        if (hit is null)
            return;

        // A building's look is instantiated under its slot's object, so the slot is sought from
        // the parent of what was hit.
        var slot = hit.Object.Parent?.Find<BuildingSlot>()
            ?? throw new InvalidOperationException($"{hit.Object} was tapped, but stands in no building's place.");
        OnSlotTapped(slot);
    }

    protected override void OnQuit()
    {
        // Completing writes full health to the save, which a repair still being shown has not done
        // yet. A closed castle did this in Close.
        if (IsOpen)
            buildingManager.CompleteRepairs();
    }

    private void OnSlotTapped(BuildingSlot slot)
    {
        // A tap that reaches the island while a building's dialog is still on its way in or out opens nothing twice.
        if (_uiFrame.IsVisible<BuyBuildingScreen>() || _uiFrame.IsVisible<UpgradeBuildingScreen>())
            return;

        var building = buildingConfigData.GetBuildingByType(slot.BuildingType)!;
        var save = playerModel.GetBuilding(building);
        // No save and level 0 both mean unbuilt, so the tap offers a purchase.
        if (save is null || save.Level == 0)
        {
            _uiFrame.Open<BuyBuildingScreen>(new BuyBuildingScreen.ScreenProperties { BuildingData = building });
            return;
        }

        // Damage is tested first, so a broken mine is repaired, and thereby emptied, before it can
        // be collected from or upgraded.
        if (save.NormalizedHp < 1f)
            TryRepair(slot);
        else if (buildingManager.GetTooltip(slot) is { CanCollect: true } tooltip)
            tooltip.Tap();
        else
            _uiFrame.Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = building });
    }

    private void OnBuildingUpgrade(BuildingData building)
    {
        if (building.Type == BuildingType.Townhall)
            Tessaline.TrackCustomEvent("TownHall Upgrade", new Dictionary<string, object> { ["level"] = playerModel.GetBuildingLevel(building) });
    }

    private void CloseIfOpen<T>()
        where T : UIScreenBase
    {
        if (_uiFrame.IsVisible<T>())
            _uiFrame.Close<T>();
    }
}
