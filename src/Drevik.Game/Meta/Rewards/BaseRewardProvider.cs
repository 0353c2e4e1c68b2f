namespace Drevik.Game.Meta.Rewards;

/// <summary>A provider of one configuration class; a configuration of another class is a programming error.</summary>
public abstract class BaseRewardProvider<T> : IRewardProvider
    where T : IRewardConfig
{
    public virtual Type DataType => typeof(T);

    public virtual void GiveReward(IRewardConfig config, int location, int rewardMultiplier) =>
        GiveReward((T)config, location, rewardMultiplier);

    public virtual bool IsOwned(IRewardConfig config) => IsOwned((T)config);

    public abstract void GiveReward(T config, int location, int rewardMultiplier);

    public virtual bool IsOwned(T config) => false;
}
