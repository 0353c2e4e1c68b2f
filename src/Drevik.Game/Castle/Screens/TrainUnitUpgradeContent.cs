namespace Drevik.Game.Castle.Screens;

/// <summary>The barracks' block: the units that one training yields now and next.</summary>
public sealed class TrainUnitUpgradeContent : UpgradeBuildingContent
{
    internal Label currentProductionText = null!, nextProductionText = null!;

    /// <summary>{0} is the units.</summary>
    internal string productionLabel = "+{0}";

    protected override void OnRefresh()
    {
        var modifier = (CurrencyConverterModifierData)BuildingData.BuildingModifier!;
        currentProductionText.Text = Format(productionLabel, modifier.GetCurrencyInfo(Level).Destination);
        nextProductionText.Text = Format(productionLabel, modifier.GetCurrencyInfo(Level + 1).Destination);
    }
}
