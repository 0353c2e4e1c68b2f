/*
 * Keeps one pin for each building that has needed one, and switches it on while the building is
 * below full HP. OnOpened subscribes to the model and the building manager, then runs every
 * configured building through the HP handler, since damage done earlier raises no new event. All
 * changes end in SetNotificationEnabled, which creates, places and prices the pin.
 */
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Castle.Screens;

/// <summary>A repair icon over every building that is down, with its price while repairs cost something.</summary>
public sealed class RepairNotificationScreen : UIScreen
{
    internal WorldTargetPin iconPrefab = null!;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly CastleBuildingManager buildingManager = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject(Id = CastleInstaller.CameraId)] private readonly Camera mainCamera = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly VillageAttackSettings _villageAttackSettings = null!;

    private readonly Dictionary<BuildingData, WorldTargetPin> icons = [];
    private bool _subscribed;

    protected override void OnCreated() => iconPrefab.Object.SetActive(false);

    protected override void OnOpened()
    {
        // Subscriptions last until the screen is destroyed, not until it closes, so without this
        // flag a second opening would make each handler run twice.
        if (!_subscribed)
        {
            playerModel.OnBuildingHpChanged += OnHpChanged;
            buildingManager.OnRepairStarted += OnRepairStarted;
            _subscribed = true;
        }

        foreach (var building in buildingConfigData.Buildings)
            OnHpChanged(building);
    }

    protected override void OnDestroyed()
    {
        playerModel.OnBuildingHpChanged -= OnHpChanged;
        buildingManager.OnRepairStarted -= OnRepairStarted;
    }

    /// <summary>A built building shows the icon while it is damaged.</summary>
    private void OnHpChanged(BuildingData building)
    {
        // A building with no save or at level 0 is skipped altogether, so no pin is created for
        // it.
        if (playerModel.GetBuilding(building) is { Level: > 0 } save)
            SetNotificationEnabled(building, save.NormalizedHp < 1f);
    }

    /// <summary>
    /// Hides the icon although the HP may still be below full; the next HP event decides again from
    /// the HP alone.
    /// </summary>
    private void OnRepairStarted(BuildingData building) => SetNotificationEnabled(building, false);

    private void SetNotificationEnabled(BuildingData building, bool enabled)
    {
        // The pin is cloned on the first call for a building, even one that hides it, and reused
        // from then on. Clones share the hidden template's parent.
        if (!icons.TryGetValue(building, out var icon))
            icons[building] = icon = iconPrefab.Object.Instantiate(iconPrefab.Object.Parent).Get<WorldTargetPin>();

        icon.Object.SetActive(enabled);
        icon.Follow(buildingManager.GetBuildingController(building)?.LevelAnchor, mainCamera);

        // The tag is set afresh every time, so that no earlier price stays on it.
        var tag = icon.Object.FindInChildren<RepairPriceButton>(includeInactive: true);
        // With village attacks off there is no cost, so the tag receives a null currency and 0 and
        // hides itself.
        var cost = _remoteConfigManager.GetConfig<NewMetaSettings>().VillageAttackEnabled ? _villageAttackSettings.GetRepairCost(building) : null;
        tag?.SetupPrice(cost?.Currency, cost?.PriceAt(playerModel.GetBuildingLevel(building)) ?? 0);
    }
}
