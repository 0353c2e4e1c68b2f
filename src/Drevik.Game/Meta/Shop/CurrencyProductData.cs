namespace Drevik.Game.Meta.Shop;

/// <summary>An amount of one currency, sold for a price in another.</summary>
public sealed class CurrencyProductData : BaseProductData, ICurrencyProduct
{
    public required CurrencyData CurrencyData { get; init; }

    public int Amount { get; init; }

    public required CurrencyData PriceCurrencyData { get; init; }

    public int PriceAmount { get; init; }
}
