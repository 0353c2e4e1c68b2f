/*
 * Fills an upgrade dialog for one building each time it opens, and on a purchase closes it, raises
 * the level and reports the result. Fill writes the title, price, level and requirement text, and
 * calls FillContent to put in the building's own panel and hand the building to its parts. The
 * figures hold as of the opening, since Fill runs only then. The building comes from Properties,
 * and its level from the player model.
 */
using System.Globalization;
using Drevik.Game.Castle.Economy;
using Drevik.Game.Tokens.Artifacts;

namespace Drevik.Game.Castle.Screens;

/// <summary>Raises a built building by a level: its figures now and next, its price, and what it waits for.</summary>
public sealed class UpgradeBuildingScreen : UIScreen<UpgradeBuildingScreen.ScreenProperties>
{
    internal Button buyButton = null!, closeButton = null!;
    internal Button? overlayButton;
    internal Label titleText = null!, levelText = null!, priceText = null!, requirementText = null!;
    internal SceneObject content = null!;

    /// <summary>The text key that names the townhall level a building waits for: {0} the townhall, {1} its level.</summary>
    internal string masterBuildingRequirementLabel = "building-upgrade-requirement";

    /// <summary>The text key that says the townhall waits for the others: {0} its level.</summary>
    internal string otherBuildingRequirementLabel = "townhall-upgrade-requirement";

    internal FeedbackData? openFeedbackData;

    /// <summary>The new flow's townhall panel, which tells what rising brings without a unit capacity.</summary>
    internal SceneObject? _townhallFallbackUpgradeContent;

    /// <summary>Shows, for a mine, whether the equipped artifact raises what it produces.</summary>
    internal Tokens.Artifacts.Screens.ArtifactBonus? _artifactBonus;

    /// <summary>{0} is the currency's sprite name, {1} the price.</summary>
    internal string priceLabel = "<sprite name={0}> {1}";

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly CastleBuildingManager buildingManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private BuildingData Building => Properties.BuildingData;

    /// <summary>
    /// Costs are indexed by the present level less one: a building at level 1 pays entry 0, one at
    /// level 4 pays entry 3. The cast drops any fraction. UpgradeNotificationScreen works out its
    /// price the same way, and the two must agree, or a badge would appear for a price that differs
    /// from the one charged.
    /// </summary>
    private int GetCost => (int)Building.Costs.GetValue(playerModel.GetBuildingLevel(Building) - 1);

    protected override void OnCreated()
    {
        buyButton.Clicked += OnBuyClicked;
        closeButton.Clicked += UI_Close;
        overlayButton?.Clicked += UI_Close;
    }

    protected override void OnOpening()
    {
        openFeedbackData?.Play();
        Fill();
    }

    protected override void OnClosing() => openFeedbackData?.Play();

    private void Fill()
    {
        var building = Building;
        int level = playerModel.GetBuildingLevel(building);
        titleText.Text = Localization.GetTranslation(building.Title);
        FillContent(building);

        priceText.Text = string.Format(CultureInfo.InvariantCulture, priceLabel, building.CostCurrency.FontSpriteName, GetCost);

        bool met = buildingManager.HasUpgradeRequirement(building);
        // Only the requirement locks the button; whether the player can pay is settled by TryBuy
        // at the tap.
        buyButton.Interactable = met;
        requirementText.Object.SetActive(!met);
        levelText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("building-level"), level);

        var townhall = buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        // The townhall gets the text with its own level. Another building is told the townhall
        // level above the present one: with the townhall at 3 it reads 4. The text is set even
        // while hidden.
        requirementText.Text = building.Type == BuildingType.Townhall || townhall is null
            ? string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(otherBuildingRequirementLabel), level)
            : string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(masterBuildingRequirementLabel),
                Localization.GetTranslation(townhall.Title), playerModel.GetBuildingLevel(townhall) + 1);

        if (_artifactBonus is { } bonus)
        {
            // The list is set before UpdateValue, and a building that is no mine gets an empty
            // one, which replaces what an earlier opening left.
            bonus.properties = RaisedBy(building.Type);
            bonus.UpdateValue();
        }
    }

    /// <summary>The artifact properties that raise a building's output: a mine's currency, flat or in percent.</summary>
    public static ArtifactPropertyType[] RaisedBy(BuildingType type) => type switch
    {
        BuildingType.GemMine => [ArtifactPropertyType.GemsPercent, ArtifactPropertyType.Gems],
        BuildingType.CoinMine => [ArtifactPropertyType.GoldPercent, ArtifactPropertyType.Gold],
        _ => [],
    };

    private void FillContent(BuildingData building)
    {
        // Clears the panel of the last opening, so that panels do not stack up; a building without
        // a template then leaves the area empty.
        TransformUtils.RemoveAllChildren(content.Transform);
        bool original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        var template = !original && building.Title == "building-townhall" ? _townhallFallbackUpgradeContent : building.UpgradeContentUI;
        if (template is null)
            return;

        var panel = template.Instantiate(content);
        // Inactive parts get the building too, since each reads it on its own first frame.
        foreach (var part in panel.FindAllInChildren<UpgradeBuildingContent>(includeInactive: true))
            part.SetBuildingData(building);
    }

    private void OnBuyClicked()
    {
        var building = Building;
        // Taken before the purchase, because GetCost follows the level: after UpgradeBuilding it
        // would give the next level's price, and the report would carry that instead.
        int cost = GetCost;
        currencyManager.TryBuy(building.CostCurrency, cost, paid =>
        {
            UI_Close();
            if (!paid)
                return;

            // Raised before the report, so that the level sent is the new one.
            playerModel.UpgradeBuilding(building);
            QxAnalyticsManager.instance?.Upgrade(UpgradeItem.city, TrackingConverters.GetId(building),
                playerModel.GetBuildingLevel(building), cost,
                TrackingConverters.GetCurrency(building.CostCurrency), playerModel.GetCurrencyValue(building.CostCurrency));
        }, new TransactionInfo(TrackingConverters.GetPlacement(building)));
    }

    /// <summary>The building to raise.</summary>
    public sealed class ScreenProperties : IScreenProperties
    {
        public required BuildingData BuildingData { get; init; }
    }
}
