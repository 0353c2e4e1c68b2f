namespace Drevik.Game.Meta.Rewards;

/// <summary>Routes each configuration to the provider registered for its exact class.</summary>
public sealed class RewardsManager : IRewardsManager
{
    private readonly Dictionary<Type, IRewardProvider> m_RewardProviders = [];
    private readonly IInstantiator m_Instantiator;

    public RewardsManager(IInstantiator instantiator)
    {
        m_Instantiator = instantiator;
        AddProvider(m_Instantiator.Instantiate<SkipetsRewardProvider>());
    }

    public void GiveReward(IRewardConfig config, int location) => GiveReward(config, location, 1);

    /// <exception cref="KeyNotFoundException">No provider grants the configuration's class.</exception>
    public void GiveReward(IRewardConfig config, int location, int rewardMultiplier) =>
        m_RewardProviders[config.GetType()].GiveReward(config, location, rewardMultiplier);

    public bool IsOwned(IRewardConfig config) => m_RewardProviders[config.GetType()].IsOwned(config);

    /// <exception cref="ArgumentException">A provider of that class is registered already.</exception>
    private void AddProvider(IRewardProvider provider) => m_RewardProviders.Add(provider.DataType, provider);
}
