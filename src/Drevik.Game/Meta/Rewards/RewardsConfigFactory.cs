namespace Drevik.Game.Meta.Rewards;

/// <summary>Makes a configuration of one of each kind, from its type.</summary>
public static class RewardsConfigFactory
{
    /// <returns>None for a kind that has no configuration class.</returns>
    public static IRewardConfig? CreateReward(ERewardConfigType type) => type switch
    {
        ERewardConfigType.Coins => new CoinsRewardConfig(1),
        ERewardConfigType.Stars => new StarsRewardConfig(1),
        ERewardConfigType.Skipets => new SkipetsRewardConfig(1),
        ERewardConfigType.SeasonPoints => new SeasonPointsRewardConfig(1),
        ERewardConfigType.CardsPack => new CardsPackRewardConfig(1),
        ERewardConfigType.Shields => new ShieldsRewardConfig(1, temporal: false),
        _ => null,
    };
}
