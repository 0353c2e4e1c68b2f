/*
 * Fills its labels from the building passed in the screen's properties and compares that
 * building's level with the town hall's to decide whether the requirement is met. The paid and the
 * free button lead to the same handler, which asks the currency manager to take the price. The
 * answer comes back through a callback that closes the screen and, if the payment went through,
 * upgrades the building and reports it to analytics.
 */
using System.Globalization;
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Castle.Screens;

/// <summary>Offers a building that is not built yet: what it does, its price, and what it waits for.</summary>
public sealed class BuyBuildingScreen : UIScreen<BuyBuildingScreen.ScreenProperties>
{
    internal Button buyButton = null!, freeBuyButton = null!, closeButton = null!;
    internal Button? overlayButton;
    internal Label titleText = null!, descriptionText = null!, priceText = null!, requirementText = null!;
    internal Image icon = null!;
    internal FeedbackData? showHideAudio;

    /// <summary>{0} is the currency's sprite name, {1} the price.</summary>
    internal string priceLabel = "<sprite name={0}> {1}";

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;

    private string requirementLabel = "";

    private BuildingData Building => Properties.BuildingData;

    protected override void OnCreated()
    {
        // Used as a format in Fill: {0} is the town hall's title and {1} the level it must reach.
        requirementLabel = Localization.GetTranslation("building-requirement");
        buyButton.Clicked += OnBuyClicked;
        freeBuyButton.Clicked += OnBuyClicked;
        closeButton.Clicked += UI_Close;
        overlayButton?.Clicked += UI_Close;
    }

    protected override void OnOpening()
    {
        showHideAudio?.Play();
        Fill();
    }

    /// <summary>
    /// Fills again once open, so changes in levels since the opening began are picked up.
    /// </summary>
    protected override void OnOpened() => Fill();

    protected override void OnClosing() => showHideAudio?.Play();

    private void Fill()
    {
        var building = Building;
        titleText.Text = Localization.GetTranslation(building.Title);
        descriptionText.Text = Localization.GetTranslation(building.Description);
        icon.Sprite = building.Icon;

        var townhall = buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        int townhallLevel = townhall is null ? 0 : playerModel.GetBuildingLevel(townhall);
        // A building must stay below the town hall's level to be bought: level 1 under a level 2
        // town hall passes, level 2 does not. The town hall itself is exempt, and if none is
        // configured its level counts as 0.
        bool met = building.Type == BuildingType.Townhall || playerModel.GetBuildingLevel(building) < townhallLevel;
        buyButton.Interactable = met;

        // A cost of zero or less swaps the priced button for the free one, and the price text is
        // left untouched.
        bool free = building.BuildCost <= 0;
        buyButton.Object.SetActive(!free);
        freeBuyButton.Object.SetActive(free);
        if (!free)
        {
            priceText.Text = string.Format(CultureInfo.InvariantCulture, priceLabel,
                building.BuildCostCurrency.FontSpriteName, building.BuildCost);
        }

        requirementText.Object.SetActive(!met);
        if (!met && townhall is not null)
        {
            // The next town hall level is the one to wait for: a building at level 2 under a level
            // 2 town hall asks for level 3.
            requirementText.Text = string.Format(CultureInfo.InvariantCulture, requirementLabel,
                Localization.GetTranslation(townhall.Title), townhallLevel + 1);
        }
    }

    private void OnBuyClicked()
    {
        // Held in a local so that the callback works on the building that was clicked, whatever
        // the screen's properties are by then.
        var building = Building;
        currencyManager.TryBuy(building.BuildCostCurrency, building.BuildCost, paid =>
        {
            // Closes before the result is checked, so a failed payment closes the screen too.
            UI_Close();
            if (!paid)
                return;

            playerModel.UpgradeBuilding(building);
            // Sent after the upgrade, so the level and balance it reads are those that follow the
            // purchase.
            QxAnalyticsManager.instance?.Upgrade(UpgradeItem.city, TrackingConverters.GetId(building),
                playerModel.GetBuildingLevel(building), building.BuildCost,
                TrackingConverters.GetCurrency(building.BuildCostCurrency), playerModel.GetCurrencyValue(building.CostCurrency));
        }, new TransactionInfo(TrackingConverters.GetPlacement(building)));
    }

    /// <summary>The building on offer.</summary>
    public sealed class ScreenProperties : IScreenProperties
    {
        public required BuildingData BuildingData { get; init; }
    }
}
