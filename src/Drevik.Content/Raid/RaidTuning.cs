using Drevik.Game.Castle.Raid;
using static Drevik.Game.Castle.Raid.LevelFinishRewards;
using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Content.Raid;

/// <summary>The numbers of raids and of what a level-end raid pays.</summary>
internal sealed class RaidTuning : IContentPack
{
    private const string ConfigPath = "Tuning/Raid", RewardsPath = "Tuning/LevelFinishRewards";
    private const string ShieldRewardsPath = "Tuning/LevelFinishRewardsShields";

    public static RaidConfigData Config => Assets.Load<RaidConfigData>(ConfigPath);

    public static LevelFinishRewards Rewards => Assets.Load<LevelFinishRewards>(RewardsPath);

    public static LevelFinishRewards RewardsWithShields => Assets.Load<LevelFinishRewards>(ShieldRewardsPath);

    public void Register(ContentRegistry content)
    {
        content.Asset(ConfigPath, () => new RaidConfigData
        {
            UnitToCoin = 3,
            UnitForRv = 15,
            MinUnitForRaid = 10,
            UnitCurrency = Currencies.Unit,
            StolenCurrency = Currencies.Coin,

            // Mostly an even match, sometimes a step down or up.
            MatchmakingLevel = new LootTableData(new(2, new(Quantity: -1)), new(5, new(Quantity: 0)), new(3, new(Quantity: 1))),
            rvMultipliers = [2f, 3f, 5f, 3f, 2f],
        });
        content.Asset(RewardsPath, () => new LevelFinishRewards(Sets(shields: false)));
        content.Asset(ShieldRewardsPath, () => new LevelFinishRewards(Sets(shields: true)));
    }

    /// <summary>Four rewards a set, one for each building of a village; the last building pays the most.</summary>
    private static RewardSet[] Sets(bool shields)
    {
        var (coin, gem) = (Currencies.Coin, Currencies.Gem);
        var last = shields ? Shield() : new Reward(gem, 8);
        return
        [
            new(new(coin, 50), new(gem, 3), new(coin, 80), last),
            new(new(coin, 60), new(coin, 60), new(gem, 5), new(gem, 5)),
            new(new(gem, 2), new(coin, 70), new(coin, 90), last),
            new(new(coin, 40), new(gem, 4), new(gem, 4), new(coin, 150)),
        ];

        // A full shield rack turns the shield into gems.
        static Reward Shield() => new(Currencies.Shield, 1) { HasFallback = true, FallbackCurrency = Currencies.Gem, FallbackCurrencyAmount = 10 };
    }
}
