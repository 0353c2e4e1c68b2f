namespace Drevik.Game.Meta.Rewards;

/// <summary>Points of the season to grant.</summary>
public sealed class SeasonPointsRewardConfig(int amount) : IRewardConfig(amount)
{
    public override ERewardConfigType RewardType => ERewardConfigType.SeasonPoints;
}
