namespace Drevik.Game.Core.Tuning;

/// <summary>The five multipliers of the level-end bonus bar, for each flow.</summary>
public sealed class LevelEndMultipliers : Asset
{
    public float[] OriginalGameRewardMultipliers { get; init; } = [2, 3, 5, 3, 2];

    public float[] RewardMultipliers { get; init; } = [2, 3, 5, 3, 2];
}
