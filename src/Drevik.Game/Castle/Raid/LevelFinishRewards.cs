namespace Drevik.Game.Castle.Raid;

/// <summary>
/// What each destroyed building of a level-end raid earns. The sets repeat in a cycle over the levels; callers always get a copy.
/// </summary>
public sealed class LevelFinishRewards(params LevelFinishRewards.RewardSet[] rewardSets) : Asset
{
    public IReadOnlyList<RewardSet> RewardSets => rewardSets;

    /// <summary>The set of the current level, with fallbacks applied for the player's balances.</summary>
    /// <param name="indexOffset">-1 once the level has already been raised.</param>
    public RewardSet GetCurrentRewards(int indexOffset, PlayerModel? playerModel) =>
        rewardSets[Math.Max(0, (QxPlayerData.levelIndex + indexOffset) % rewardSets.Length)].Get(playerModel);

    /// <summary>
    /// What a level-end raid earned, one entry per currency in order of first appearance: the stolen currency, then the reward
    /// of each destroyed building, as far as the set goes.
    /// </summary>
    public List<Reward> Earned(int indexOffset, PlayerModel? playerModel, RaidInfo raid, CurrencyData stolenCurrency)
    {
        List<Reward> earned = [];
        var set = GetCurrentRewards(indexOffset, playerModel).Rewards;
        if (raid.StolenCurrency > 0f)
            earned.Add(new Reward(stolenCurrency, raid.StolenAmount));

        for (int i = 0; i < set.Count && i < raid.TotalBuildingsDestroyed; i++)
        {
            var same = earned.Find(reward => reward.CurrencyData == set[i].CurrencyData);
            if (same is null)
                earned.Add(set[i]);
            else
                same.Amount += set[i].Amount;
        }

        return earned;
    }

    /// <summary>The rewards of one level; reward i is earned by the (i + 1)-th destroyed building.</summary>
    public sealed class RewardSet(params Reward[] rewards)
    {
        public IReadOnlyList<Reward> Rewards => rewards;

        /// <summary>A fresh copy. A reward whose currency the player holds to its maximum turns into its fallback.</summary>
        public RewardSet Get(PlayerModel? playerModel) => new([.. rewards.Select(reward => reward.Resolve(playerModel))]);
    }

    /// <summary>An amount of a currency.</summary>
    public sealed record Reward(CurrencyData CurrencyData, int Amount)
    {
        public int Amount { get; set; } = Amount;

        public bool HasFallback { get; init; }

        /// <summary>Given instead when the player already holds the most of <see cref="CurrencyData"/> that one can.</summary>
        public CurrencyData? FallbackCurrency { get; init; }

        public int FallbackCurrencyAmount { get; init; }

        internal Reward Resolve(PlayerModel? playerModel)
        {
            var full = playerModel is not null
                && CurrencyData.CurrencyMaxAmount > 0
                && HasFallback
                && playerModel.GetCurrencyValue(CurrencyData) >= CurrencyData.CurrencyMaxAmount;
            return full && FallbackCurrency is not null ? new(FallbackCurrency, FallbackCurrencyAmount) : new(CurrencyData, Amount);
        }
    }
}
