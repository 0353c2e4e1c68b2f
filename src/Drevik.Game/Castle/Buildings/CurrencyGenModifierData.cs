namespace Drevik.Game.Castle.Buildings;

/// <summary>A mine: it produces a currency over time.</summary>
public sealed class CurrencyGenModifierData : BuildingModifierData
{
    internal IncrementalProgressionData minCurrency, minShowCurrency, maxCurrency, value, productionRatePerHour, capacity;

    public required CurrencyData CurrencyData { get; init; }

    /// <summary>Seconds between two productions in the original flow.</summary>
    public float Interval { get; init; }

    /// <summary>The original flow asks with the building's level, the new flow with one less.</summary>
    public CurrencyGenInfo GetCurrencyGenInfo(int level) => new(
        (int)minCurrency.GetValue(level),
        (int)minShowCurrency.GetValue(level),
        (int)maxCurrency.GetValue(level),
        (int)value.GetValue(level),
        productionRatePerHour.GetValue(level),
        (int)capacity.GetValue(level));
}
