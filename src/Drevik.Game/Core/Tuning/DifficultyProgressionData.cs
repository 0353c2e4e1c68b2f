namespace Drevik.Game.Core.Tuning;

/// <summary>A rhythm of easier and harder levels that repeats.</summary>
public sealed class DifficultyProgressionData(params float[] difficultyMultipliers) : Asset
{
    public IReadOnlyList<float> DifficultyMultipliers => difficultyMultipliers;

    public float GetDifficultyMultiplier(int level) => difficultyMultipliers[level % difficultyMultipliers.Length];
}
