namespace Drevik.Game.Meta.EndChest;

/// <summary>What one end-of-level chest pays: a plain amount, or a larger one after a video.</summary>
public abstract class Rewarder : Asset
{
    public abstract Sprite? Icon { get; }

    public abstract int QuantityMin { get; }

    public abstract int QuantityMax { get; }

    public abstract float RvMultiplicator { get; }

    public abstract void GetReward();

    public abstract void GetRvReward();

    public abstract int GetRewardAmount();

    public abstract int GetRvRewardAmount();
}
