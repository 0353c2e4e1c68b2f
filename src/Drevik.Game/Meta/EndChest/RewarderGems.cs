namespace Drevik.Game.Meta.EndChest;

/// <summary>A chest of gems: a draw from a range, multiplied after a video.</summary>
public sealed class RewarderGems : Rewarder
{
    internal Sprite? icon;
    internal int quantityMin = 50;
    internal int quantityMax = 50;
    internal float rvMultiplicator = 3f;

    public override Sprite? Icon => icon;

    public override int QuantityMin => quantityMin;

    public override int QuantityMax => quantityMax;

    public override float RvMultiplicator => rvMultiplicator;

    /// <summary>From the least up to, not including, the most; equal bounds give that amount.</summary>
    public override int GetRewardAmount() => quantityMin >= quantityMax ? quantityMin : Dice.Range(quantityMin, quantityMax);

    public override int GetRvRewardAmount() =>
        (int)Math.Round(GetRewardAmount() * (double)rvMultiplicator, MidpointRounding.ToEven);

    public override void GetReward() =>
        QxPlayerData.AddGems(GetRewardAmount(), new TransactionInfo(TransactionPlacement.level_end, TransactionSubPlacement.NULL));

    public override void GetRvReward() =>
        QxPlayerData.AddGems(GetRvRewardAmount(), new TransactionInfo(TransactionPlacement.level_end_rv, TransactionSubPlacement.NULL));
}
