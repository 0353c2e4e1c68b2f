namespace Drevik.Game.Core.Tuning;

/// <summary>A number that grows by the same factor at every step.</summary>
public readonly record struct IncrementalProgressionData(float baseValue, float coeff)
{
    public float GetValue(float factor) => baseValue * MathF.Pow(coeff, factor);
}
