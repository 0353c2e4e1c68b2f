/*
 * Tags an amount as coins, the kind that selects its receivers.
 */
namespace Drevik.Game.Meta.Rewards;

/// <summary>Coins to grant.</summary>
public sealed class CoinsRewardConfig(int amount) : IRewardConfig(amount)
{
    public override ERewardConfigType RewardType => ERewardConfigType.Coins;
}
