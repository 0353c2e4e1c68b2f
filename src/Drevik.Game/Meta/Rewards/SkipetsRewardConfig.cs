namespace Drevik.Game.Meta.Rewards;

/// <summary>Counted skip tokens to grant.</summary>
public sealed class SkipetsRewardConfig(int amount) : IRewardConfig(amount)
{
    public override ERewardConfigType RewardType => ERewardConfigType.Skipets;
}
