namespace Drevik.Game.Meta.Rewards;

/// <summary>Grants any configuration through the provider of its class.</summary>
public interface IRewardsManager
{
    void GiveReward(IRewardConfig config, int location);

    void GiveReward(IRewardConfig config, int location, int rewardMultiplier);

    bool IsOwned(IRewardConfig config);
}
