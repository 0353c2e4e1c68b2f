namespace Drevik.Game.Meta.Rewards;

/// <summary>An amount of one kind of reward. Each kind has a class of its own, which a provider grants.</summary>
public abstract class IRewardConfig
{
    private readonly string m_TypeName;
    private int m_Amount;

    protected IRewardConfig(int amount) => (m_TypeName, m_Amount) = (GetType().FullName!, amount);

    /// <summary>The full name of the configuration's class.</summary>
    public string TypeName => m_TypeName;

    public int Amount
    {
        get => m_Amount;
        set => m_Amount = value;
    }

    public abstract ERewardConfigType RewardType { get; }
}
