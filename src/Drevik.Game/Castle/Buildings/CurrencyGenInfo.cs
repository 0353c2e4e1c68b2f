namespace Drevik.Game.Castle.Buildings;

/// <summary>A mine's numbers at one level.</summary>
/// <param name="MinCurrency">Above this it can be collected, in the original flow.</param>
/// <param name="MinShowCurrency">Above this it can be collected, in the new flow.</param>
/// <param name="MaxCurrency">The most that it holds, in the original flow.</param>
/// <param name="Value">Added per interval in the original flow, and at once on every upgrade in both.</param>
/// <param name="ProductionRatePerHour">Its rate in the new flow.</param>
/// <param name="Capacity">The most that it holds, in the new flow.</param>
public readonly record struct CurrencyGenInfo(
    int MinCurrency, int MinShowCurrency, int MaxCurrency, int Value, float ProductionRatePerHour, int Capacity);
