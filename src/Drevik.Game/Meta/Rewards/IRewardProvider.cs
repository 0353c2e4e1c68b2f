namespace Drevik.Game.Meta.Rewards;

/// <summary>Grants the rewards of one configuration class.</summary>
public interface IRewardProvider
{
    void GiveReward(IRewardConfig config, int location, int rewardMultiplier);

    Type DataType { get; }

    bool IsOwned(IRewardConfig config);
}
