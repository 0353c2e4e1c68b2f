/*
 * Looks up prices by 0-based index and level-end rewards by level. Each price call asks
 * QxCohorts.BanksCoins which table applies, then PriceAt reads it or gives the caller's fallback
 * for an index outside it.
 */
namespace Drevik.Game.Core.Tuning;

public static partial class QxGameGlobals
{
    private static readonly int[] Prices =
    [
        15, 25, 35, 40, 45, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160, 170, 180, 190, 200, 210, 220, 230, 240, 250,
        260, 270, 280, 300, 350, 400, 550, 750, 1000, 1250, 1500, 1800, 2500, 3500, 5000, 7500, 10000, 25000,
    ];

    private static readonly int[] BankedCoinsPrices =
    [
        25, 50, 75, 100, 150, 175, 200, 225, 250, 275, 300, 120, 140, 160, 180, 200, 220, 240, 260, 280, 300, 325, 350, 375,
        400, 425, 450, 475, 500, 525, 550, 575, 600, 625, 650, 675, 700, 725, 750, 800, 850, 900, 950, 1000, 1100, 1200, 1300,
        1400, 1500, 1750, 2000, 2500, 3000, 3500, 4000, 5000, 6000, 7500, 10000, 25000,
    ];

    private static readonly int[] AddedGuysPrices = [20, 30, 45, 60, 80, 110, 200, 300, 500, 1000, 2000, 4000, 8000, 10000];

    private static readonly int[] BankedCoinsAddedGuysPrices =
        [25, 50, 100, 200, 300, 400, 500, 750, 1000, 1500, 2500, 5000, 10000, 20000, 50000, 100000];

    /// <summary>The base gem reward at the end of the level with this 1-based number.</summary>
    public static int GetNewBalancingEndReward(int index) => index switch
    {
        <= 10 => 5,
        <= 20 => 10,
        <= 30 => 15,
        <= 40 => 20,
        <= 50 => 30,
        <= 60 => 40,
        <= 70 => 50,
        < 90 => 60,
        < 110 => 70,
        < 130 => 80,
        < 150 => 90,
        _ => 100,
    };

    public static int GetPrice(int index) => PriceAt(QxCohorts.BanksCoins ? BankedCoinsPrices : Prices, index, 50_000);

    /// <summary>
    /// The banked table has 16 entries: index 15 costs 100,000 from the table, 16 costs 1 × 100,000
    /// and 17 costs 2 × 100,000. The other table has 14, and its price stays at 100,000 from index
    /// 14 on.
    /// </summary>
    public static int GetBasicAddedGuysPrice(int index) => QxCohorts.BanksCoins
        ? PriceAt(BankedCoinsAddedGuysPrices, index, Math.Max(index - 15, 1) * 100_000)
        : PriceAt(AddedGuysPrices, index, 100_000);

    /// <summary>
    /// The cast turns a negative index into a huge number, so the one comparison covers both ends
    /// and -1 gives the fallback too.
    /// </summary>
    private static int PriceAt(int[] prices, int index, int beyond) => (uint)index < prices.Length ? prices[index] : beyond;
}
