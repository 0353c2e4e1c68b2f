namespace Drevik.Game.Meta.SeasonPass;

/// <summary>One reward of a milestone, or one prize of the wheel.</summary>
public sealed class Reward(RewardType type, int amount)
{
    private int amount = amount;

    public RewardType rewardType { get; } = type;

    public int Amount => amount;

    public Reward Copy() => new(rewardType, amount);

    public void Multiply(int multi) => amount = int.CreateSaturating((long)amount * multi);
}
