namespace Drevik.Game.Meta.Rewards;

/// <summary>Shields to grant, for good or for a while.</summary>
public sealed class ShieldsRewardConfig(int amount, bool temporal) : IRewardConfig(amount)
{
    private bool m_Temporal = temporal;

    public bool Temporal
    {
        get => m_Temporal;
        set => m_Temporal = value;
    }

    public override ERewardConfigType RewardType => ERewardConfigType.Shields;
}
