namespace Drevik.Game.Meta.EndChest;

/// <summary>The experience that each chest level needs, and what the chests of each level may hold.</summary>
public sealed class EndChestDatas : Asset
{
    internal float levelUpMinimumXpRequired = 100f;
    internal float levelUpMaximumXpRequird = 1000f;
    internal Curve progressXpCurve = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>One for each chest level; never empty, nor any of their lists.</summary>
    internal LevelReward[] levelRewards = [];

    public int MaxLevel => levelRewards.Length;

    public int ClampedLevelReward(int level) => Math.Clamp(level, 0, Math.Max(0, MaxLevel - 1));

    public Rewarder GetRandomRewarderAtLevel(int level) => GetAllRewardAtLevel(level).GetRandomElement()!;

    public IReadOnlyList<Rewarder> GetAllRewardAtLevel(int level) => levelRewards[ClampedLevelReward(level)].rewards;

    /// <summary>The experience needed at a chest level, along the curve between the least and the most.</summary>
    public float XpRequiredAt(int chestLevel)
    {
        var t = Scalar.Clamp01(progressXpCurve.Evaluate(MaxLevel == 0 ? 1f : (float)chestLevel / MaxLevel));
        return levelUpMinimumXpRequired + t * (levelUpMaximumXpRequird - levelUpMinimumXpRequired);
    }

    public sealed class LevelReward
    {
        public Rewarder[] rewards { get; init; } = [];
    }
}
