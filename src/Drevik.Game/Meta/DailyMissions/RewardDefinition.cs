namespace Drevik.Game.Meta.DailyMissions;

/// <summary>An amount of a currency drawn from a range and rounded to a friendly step.</summary>
public sealed class RewardDefinition
{
    public CurrencyData Currency { get; init; } = null!;

    public IntRange Range { get; init; }

    /// <summary>0 or less for no rounding.</summary>
    public int RewardRounding { get; init; }

    /// <param name="factor">Where in the range, from 0 to 1; below 0 draws one.</param>
    public int GetAmount(float factor)
    {
        if (factor < 0f)
            factor = MissionDice.Value;
        return MathExtensions.Round(MathExtensions.Between(Range, factor), RewardRounding);
    }
}
