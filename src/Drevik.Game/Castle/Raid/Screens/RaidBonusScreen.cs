/*
 * Opening clones a hidden template for each building whose RaidBonusOnDestroy is above zero, pins
 * the clone to the building's HP anchor and keeps it in a dictionary keyed by building data. When
 * the manager reports such a building destroyed, the handler works out the bonus, adds it to the
 * raid's stolen currency and writes it on the mark. A burst of coins follows, and its completion
 * tells the mark to hide itself. Closing unsubscribes and destroys the clones.
 */
using Drevik.Game.Castle.Raid.Castle;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>Marks the buildings of a castle raid that pay a bonus when they fall, and pays it, in a burst of coins, when they do.</summary>
public sealed class RaidBonusScreen : UIScreen
{
    /// <summary>Hidden; its copies go beside it.</summary>
    internal RaidBonusItemController bonusItemPrefab = null!;

    internal FeedbackData? coinDooberFeedback;
    internal float dooberBurstDuration = 0.7f;
    internal int maxDooberCount = 12;

    [Inject] private readonly RaidBuildingManager raidBuildingManager = null!;
    [Inject] private readonly RaidConfigData raidConfigData = null!;
    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject(Id = RaidInstaller.CameraId)] private readonly Camera mainCamera = null!;

    private readonly Dictionary<BuildingData, RaidBonusItemController> items = [];

    protected override void OnCreated() => bonusItemPrefab.Object.SetActive(false);

    protected override void OnOpened()
    {
        // Removing the handler first keeps it attached once even if opening runs twice; a second
        // copy would pay every bonus double.
        raidBuildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;
        raidBuildingManager.OnBuildingDestroyed += OnBuildingDestroyed;
        foreach (var building in raidBuildingManager.GetAllBuildings().Where(building => building.BuildingData.RaidBonusOnDestroy > 0f))
        {
            var item = bonusItemPrefab.Object.Instantiate(bonusItemPrefab.Object.Parent).Get<RaidBonusItemController>();
            item.Object.SetActive(true);
            item.Object.Get<WorldTargetPin>()?.Follow(building.BuildingController.HpAnchor, mainCamera);
            items[building.BuildingData] = item;
        }
    }

    protected override void OnClosed()
    {
        raidBuildingManager.OnBuildingDestroyed -= OnBuildingDestroyed;
        foreach (var item in items.Values)
            item.Object.Destroy();
        items.Clear();
    }

    private void OnBuildingDestroyed(BuildingData building)
    {
        if (building.RaidBonusOnDestroy <= 0f || raidBuildingManager.GetBuildingInfo(building) is not { } info)
            return;

        // The cast drops the fraction before the multiplication: a share of 0.25 of 50 HP is 12.5,
        // cut to 12, and at 3 coins a unit pays 36.
        int bonus = raidConfigData.UnitToCoin * (int)(building.RaidBonusOnDestroy * info.MaxHp);
        var currency = raidConfigData.StolenCurrency;
        var item = items.GetValueOrDefault(building);
        item?.SetValue(bonus, currency);
        // The loot is credited here, before the burst, so the amount does not depend on the
        // animation finishing.
        raidInfo.ChangeStolenCurrency(bonus);

        var payload = new DooberPayload<BuildingController, CurrencyData>(currency.DooberSprite, new(80f), info.BuildingController, currency)
        {
            DooberReachedTarget = _ => coinDooberFeedback?.Play(),
            DooberCompleted = () => item?.NotifyComplete(),
        };
        payload.SetOriginCamera(mainCamera);
        // One coin flies even for a bonus of 0, and a bonus of 36 with a maximum of 12 sends 12.
        // Clamp throws if maxDooberCount is below 1.
        signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Clamp(bonus, 1, maxDooberCount), dooberBurstDuration);
    }
}
