/*
 * Tags an amount as Stars, the kind that selects its receivers.
 */
namespace Drevik.Game.Meta.Rewards;

/// <summary>Trophies to grant.</summary>
public sealed class StarsRewardConfig(int amount) : IRewardConfig(amount)
{
    public override ERewardConfigType RewardType => ERewardConfigType.Stars;
}
