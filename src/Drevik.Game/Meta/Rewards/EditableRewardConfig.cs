namespace Drevik.Game.Meta.Rewards;

/// <summary>A reward as authored: its kind, and the configuration that follows the kind when it is edited.</summary>
public sealed class EditableRewardConfig
{
    internal ERewardConfigType m_Type;
    internal IRewardConfig? m_RewardConfig;

    public IRewardConfig? RewardConfig => m_RewardConfig;

    /// <summary>Brings the configuration in line with an edited kind.</summary>
    /// <returns>Whether it was replaced.</returns>
    public bool UpdateByEdition()
    {
        if (m_RewardConfig is not null && m_RewardConfig.RewardType == m_Type)
            return false;

        m_RewardConfig = RewardsConfigFactory.CreateReward(m_Type);
        return true;
    }
}
