namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Rounding of authored amounts to friendly steps.</summary>
public static class MathExtensions
{
    /// <summary>The nearest multiple of the step, halves to even: Round(12, 5) = 10, Round(13, 5) = 15. A step of 0 or less keeps the value.</summary>
    public static int Round(int value, int roundFactor) =>
        roundFactor <= 0 ? value : (int)Math.Round(value / (double)roundFactor, MidpointRounding.ToEven) * roundFactor;

    /// <summary>The point at a share of the way from x to y, in single precision, rounded to the nearest whole number, halves to even.</summary>
    internal static int Between(IntRange range, float factor) =>
        (int)MathF.Round(factor * (range.y - range.x) + range.x, MidpointRounding.ToEven);
}
