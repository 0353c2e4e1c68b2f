namespace Drevik.Game.Castle.Buildings;

/// <summary>The barracks: it turns a currency into units.</summary>
public sealed class CurrencyConverterModifierData : BuildingModifierData
{
    internal IncrementalProgressionData originValue, destinationValue;

    /// <summary>What is paid.</summary>
    public required CurrencyData Origin { get; init; }

    /// <summary>What is received.</summary>
    public required CurrencyData Destination { get; init; }

    public CurrencyConverterInfo GetCurrencyInfo(int level) =>
        new((int)originValue.GetValue(level), (int)destinationValue.GetValue(level - 1));
}
