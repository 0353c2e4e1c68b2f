/*
 * Keeps the currencies in the order given and finds one by scanning them for its id.
 */
namespace Drevik.Game.Core.Economy;

/// <summary>The catalogue of currencies.</summary>
public sealed class CurrencyConfigData(params CurrencyData[] currencies) : Asset
{
    public IReadOnlyList<CurrencyData> Currencies => currencies;

    public CurrencyData GetCurrencyById(string id)
    {
        foreach (var currency in currencies)
        {
            // Of two currencies with the same id, the first wins.
            if (currency.Uid == id)
                return currency;
        }

        throw new KeyNotFoundException($"There is no currency \"{id}\".");
    }
}
