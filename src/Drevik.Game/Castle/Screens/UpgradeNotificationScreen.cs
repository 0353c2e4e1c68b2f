/*
 * Keeps one badge per building in a dictionary and shows it only while the building's requirement,
 * price and health all allow an upgrade. Opening the screen refreshes every badge, and so does
 * each currency, upgrade or health event of the player model. A badge is made on first need and
 * afterwards only switched on or off and pinned to its anchor. A tap on it opens the buy or the
 * upgrade screen, depending on the building's level.
 */
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Castle.Screens;

/// <summary>A badge over every building that the player can raise right now; a tap on it opens that building's upgrade.</summary>
public sealed class UpgradeNotificationScreen : UIScreen
{
    internal WorldTargetPin badgePrefab = null!;
    internal WorldTargetPin _badgePrefabZun = null!;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly CastleBuildingManager buildingManager = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject(Id = CastleInstaller.CameraId)] private readonly Camera mainCamera = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private readonly Dictionary<BuildingData, WorldTargetPin> badges = [];
    private bool _subscribed;

    protected override void OnCreated()
    {
        badgePrefab.Object.SetActive(false);
        _badgePrefabZun.Object.SetActive(false);
    }

    protected override void OnOpened()
    {
        // The flag keeps a second opening from adding the handlers again, which would refresh
        // everything twice per event. They stay on until OnDestroyed.
        if (!_subscribed)
        {
            playerModel.OnCurrencyChanged += RefreshAll;
            playerModel.OnBuildingUpgraded += RefreshAll;
            playerModel.OnBuildingHpChanged += RefreshAll;
            _subscribed = true;
        }

        RefreshAll();
    }

    protected override void OnDestroyed()
    {
        playerModel.OnCurrencyChanged -= RefreshAll;
        playerModel.OnBuildingUpgraded -= RefreshAll;
        playerModel.OnBuildingHpChanged -= RefreshAll;
    }

    /// <summary>
    /// Lets events with different argument types share one refresh. The argument is dropped, and
    /// removing the same method group matches the handler that was added.
    /// </summary>
    private void RefreshAll<T>(T _) => RefreshAll();

    private void RefreshAll()
    {
        foreach (var building in buildingConfigData.Buildings)
            Refresh(building);
    }

    private void Refresh(BuildingData building)
    {
        var save = playerModel.GetBuilding(building);
        // A building without a save entry gets no badge.
        if (save is null)
            return;

        if (!badges.TryGetValue(building, out var badge))
        {
            bool original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
            // The setting is read only when the badge is made, so a later change leaves existing
            // badges as they are. The copy goes under the template's own parent.
            var template = original ? badgePrefab : _badgePrefabZun;
            badges[building] = badge = template.Object.Instantiate(template.Object.Parent).Get<WorldTargetPin>();
            // The badge lies over the island, which hears no tap that lands on the interface, so it answers for its building.
            badge.Object.Find<Button>()?.Clicked += () => OpenUpgrade(building);
        }

        // At level 0 the building is not yet built, so the badge hangs on its slot; from level 1
        // it follows the building's controller.
        var anchor = save.Level <= 0
            ? buildingManager.GetBuildingSlot(building).LevelAnchor
            : buildingManager.GetBuildingController(building)?.LevelAnchor;
        int price = (int)building.Costs.GetValue(save.Level - 1);
        // A balance equal to the price is enough: 200 held covers a price of 200. Health of 0.99
        // still hides the badge.
        bool shown = buildingManager.HasUpgradeRequirement(building)
            && playerModel.GetCurrencyValue(building.CostCurrency) >= price
            && save.NormalizedHp >= 1f;
        badge.Object.SetActive(shown);
        badge.Follow(anchor, mainCamera);
    }

    /// <summary>Over a place still empty the badge offers the building itself.</summary>
    private void OpenUpgrade(BuildingData building)
    {
        if (_uiFrame.IsVisible<UpgradeBuildingScreen>() || _uiFrame.IsVisible<BuyBuildingScreen>())
            return;

        if (playerModel.GetBuildingLevel(building) <= 0)
            _uiFrame.Open<BuyBuildingScreen>(new BuyBuildingScreen.ScreenProperties { BuildingData = building });
        else
            _uiFrame.Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = building });
    }
}
