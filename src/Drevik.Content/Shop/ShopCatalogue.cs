using Drevik.Game.Meta.Shop;

namespace Drevik.Content.Shop;

/// <summary>
/// What the shop sells, all for the game's own currencies. Bigger coin packs give more coins per gem; shields and knights are
/// capped, so their cards refuse a purchase that would not all arrive.
/// </summary>
internal static class ShopCatalogue
{
    public static CurrencyProductData CoinsSmall { get; } = Product("coins-small", Currencies.Coin, 1_000, Currencies.Gem, 50, Icons.Coins);

    public static CurrencyProductData CoinsMedium { get; } = Product("coins-medium", Currencies.Coin, 5_500, Currencies.Gem, 250, Icons.CoinBag);

    public static CurrencyProductData CoinsLarge { get; } = Product("coins-large", Currencies.Coin, 12_000, Currencies.Gem, 500, Icons.ChestGold);

    public static CurrencyProductData GemsSmall { get; } = Product("gems-small", Currencies.Gem, 20, Currencies.Coin, 2_500, Icons.Gems);

    public static CurrencyProductData GemsLarge { get; } = Product("gems-large", Currencies.Gem, 90, Currencies.Coin, 10_000, Icons.GemBag);

    public static CurrencyProductData Shield { get; } = Product("shield", Currencies.Shield, 1, Currencies.Gem, 30, Icons.Shield);

    public static CurrencyProductData Knights { get; } = Product("knights", Currencies.Unit, 30, Currencies.Gem, 20, Icons.Army);

    public static CurrencyProductData Ticket { get; } = Product("ticket", Currencies.Redode, 1, Currencies.Gem, 15, Icons.Ticket);

    public static CurrencyProductData Tickets { get; } = Product("tickets", Currencies.Redode, 5, Currencies.Gem, 60, Icons.Ticket);

    /// <summary>Seals mint relics as tokens, so they sell only in token mode.</summary>
    public static CurrencyProductData Seal { get; } = Product("seal", Currencies.Seal, 1, Currencies.Gem, 40, Icons.Seal);

    public static CurrencyProductData Seals { get; } = Product("seals", Currencies.Seal, 5, Currencies.Gem, 160, Icons.Seal);

    private static CurrencyProductData Product(string name, CurrencyData currency, int amount, CurrencyData price, int cost, Sprite icon) =>
        new()
        {
            Name = name,
            CurrencyData = currency,
            Amount = amount,
            PriceCurrencyData = price,
            PriceAmount = cost,
            Icon = icon,
        };
}
