namespace Drevik.Game.Meta.Shop;

/// <summary>
/// Sells the shop's products for the game's own currencies. A purchase takes the price and grants the amount in the same
/// frame, so both land in one save.
/// </summary>
public sealed class PurchaseManager
{
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly DiContainer _container = null!;

    public bool CanAfford(CurrencyProductData product) => _playerModel.GetCurrencyValue(product.PriceCurrencyData) >= product.PriceAmount;

    /// <summary>Whether the whole amount fits under the bought currency's cap: its maximum, or the castle's room for units.</summary>
    public bool Fits(ICurrencyProduct product)
    {
        var currency = product.CurrencyData;
        long balance = _playerModel.GetCurrencyValue(currency);
        long cap = currency.CurrencyMaxAmount > 0 ? currency.CurrencyMaxAmount : long.MaxValue;
        if (currency.Uid == CurrencyData.Unit && _container.Has<BuildingConfigData>())
            cap = Math.Min(cap, UnitCapacity.Of(_container.Get<BuildingConfigData>(), _playerModel));
        return balance + product.Amount <= cap;
    }

    /// <summary>Whether the card may sell it now: affordable, and with room for all of it.</summary>
    public bool CanBuy(CurrencyProductData product) => CanAfford(product) && Fits(product);

    /// <summary>
    /// Takes the price and grants the amount; tells <paramref name="onSuccess"/> in between. A short balance, or an amount that
    /// would not all arrive, is logged and changes nothing; <paramref name="onFailure"/> is never called.
    /// </summary>
    public void Purchase(
        CurrencyProductData product,
        string purchaseContext,
        Action<BaseProductData[]>? onSuccess,
        Action<string, BaseProductData[]>? onFailure)
    {
        if (!CanAfford(product))
        {
            GameLog.Log("Not Enough Currency " + product.PriceCurrencyData.Uid + "!");
            return;
        }

        if (!Fits(product))
        {
            GameLog.Log($"No room for {product.Amount} {product.CurrencyData.Uid} ({purchaseContext}).");
            return;
        }

        _playerModel.ChangeCurrency(product.PriceCurrencyData, -product.PriceAmount, TransactionInfo.Null);
        onSuccess?.Invoke([product]);
        _playerModel.ChangeCurrency(product.CurrencyData, product.Amount, TransactionInfo.Null);
    }
}
