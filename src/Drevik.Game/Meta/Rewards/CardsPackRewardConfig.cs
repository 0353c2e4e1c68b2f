namespace Drevik.Game.Meta.Rewards;

/// <summary>Packs of cards to grant.</summary>
public sealed class CardsPackRewardConfig(int amount) : IRewardConfig(amount)
{
    public override ERewardConfigType RewardType => ERewardConfigType.CardsPack;
}
