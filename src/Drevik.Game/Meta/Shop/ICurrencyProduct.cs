namespace Drevik.Game.Meta.Shop;

/// <summary>A product that grants an amount of one currency.</summary>
public interface ICurrencyProduct
{
    CurrencyData CurrencyData { get; }

    int Amount { get; }
}
