/*
 * Maps currencies, buildings and powers to the values used in transaction reports.
 */
namespace Drevik.Game.Core.Analytics;

/// <summary>Turns the game's data into the names that analytics use.</summary>
public static class TrackingConverters
{
    /// <summary>
    /// Any currency other than the gem is reported as coins.
    /// </summary>
    public static TransactionCurrency GetCurrency(CurrencyData currency) =>
        currency.Uid == CurrencyData.Gem ? TransactionCurrency.gems : TransactionCurrency.coins;

    /// <summary>
    /// An unknown title gives NULL, and QxAnalyticsManager.OnItemTransaction drops transactions
    /// with that placement.
    /// </summary>
    public static TransactionPlacement GetPlacement(BuildingData building) => building.Title switch
    {
        "building-coin-mine" => TransactionPlacement.coin_mine_upgrade,
        "building-defense" => TransactionPlacement.city_defense_upgrade,
        "building-gem-mine" => TransactionPlacement.gem_mine_upgrade,
        "building-townhall" => TransactionPlacement.townhall_upgrade,
        "building-barracks" => TransactionPlacement.barracks_upgrade,
        _ => TransactionPlacement.NULL,
    };

    /// <summary>
    /// Works by offset from earth, so the hero_upgrade placements must stay in the same order as
    /// the powers from earth to magnet.
    /// </summary>
    public static TransactionPlacement GetPlacement(PowerType power) => power is >= PowerType.earth and <= PowerType.magnet
        ? TransactionPlacement.hero_upgrade_earth + (power - PowerType.earth)
        : TransactionPlacement.NULL;

    /// <summary>
    /// "building-coin-mine" becomes "coin_mine".
    /// </summary>
    public static string GetId(BuildingData building) => building.Title.Replace("building-", "").Replace('-', '_');
}
