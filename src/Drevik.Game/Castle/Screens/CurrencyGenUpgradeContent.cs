/*
 * Fills in the current and next production rate and storage limit of a currency-producing
 * building. OnRefresh reads the game mode and the labels into fields first, because Figures
 * depends on them, and then calls Figures once for each of the two levels.
 */
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Castle.Screens;

/// <summary>A mine's block: its rate and what it holds, now and next.</summary>
public sealed class CurrencyGenUpgradeContent : UpgradeBuildingContent
{
    internal Label currentRateText = null!, currentMaxText = null!, nextRateText = null!, nextMaxText = null!;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private string rateLabel = "", maxLabel = "";
    private bool _preserveOriginalGame;

    protected override void OnRefresh()
    {
        _preserveOriginalGame = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        maxLabel = Localization.GetTranslation("building-prod-max");
        rateLabel = Localization.GetTranslation(_preserveOriginalGame ? "building-prod" : "building-prod-zun");

        var modifier = (CurrencyGenModifierData)BuildingData.BuildingModifier!;
        // The step to the next level is added after this conversion, so "next" means one generator
        // level up, not the conversion of the building's next level.
        int level = CurrencyGenManager.GeneratorLevel(Level, _preserveOriginalGame);
        (currentRateText.Text, currentMaxText.Text) = Figures(modifier, level);
        (nextRateText.Text, nextMaxText.Text) = Figures(modifier, level + 1);
    }

    private (string Rate, string Max) Figures(CurrencyGenModifierData modifier, int level)
    {
        var numbers = modifier.GetCurrencyGenInfo(level);
        var sprite = modifier.CurrencyData.FontSpriteName;
        // Each mode reads its own pair of numbers from the same level entry. Math.Round takes
        // halves to the even number, so an hourly rate of 12.5 shows as 12 and 13.5 as 14.
        return _preserveOriginalGame
            ? (Format(rateLabel, DigitGroups.Of(numbers.Value), sprite), Format(maxLabel, DigitGroups.Of(numbers.MaxCurrency)))
            : (Format(rateLabel, DigitGroups.Of((long)Math.Round(numbers.ProductionRatePerHour)), sprite),
                Format(maxLabel, DigitGroups.Of(numbers.Capacity)));
    }
}
