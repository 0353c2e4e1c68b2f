using System.Runtime.InteropServices;

namespace Drevik.Foundation.Commons;

/// <summary>The seeded sequence that levels are built from: one seed and the same order of draws give the same level.</summary>
public static class QxRandom
{
    private const uint Multiplier = 16807;
    private const uint Modulus = int.MaxValue;
    private const float ToUnitRange = 1f / (1u << 31);

    static QxRandom() => Runtime.Stopped += () => seed = 1;

    public static uint seed { get; private set; } = 1;

    public static void SetSeed(int newSeed) => SetSeed(unchecked((uint)newSeed));

    public static void SetSeed(uint newSeed)
    {
        seed = Math.Max(newSeed, 1);
        Generate();
    }

    /// <summary>A whole number from <paramref name="min"/> up to <paramref name="max"/>, left out unless included.</summary>
    public static int Range(int min, int max, bool include = false)
    {
        int last = include ? max : max - 1;

        // Rounding to single precision can make the draw exactly 1, which would land one past the end.
        return Math.Min(min + Scalar.FloorToInt(NextDouble() * (last - min + 1)), last);
    }

    public static List<T> Clone<T>(IEnumerable<T> source) => [.. source];

    /// <summary>A shuffled copy that differs from run to run and leaves the seeded sequence alone.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> source)
    {
        var shuffled = Clone(source);
        Dice.NewGenerator().Shuffle(CollectionsMarshal.AsSpan(shuffled));
        return shuffled;
    }

    private static float NextDouble() => Generate() * ToUnitRange;

    /// <summary>The product wraps before it is reduced. Every level's layout depends on that.</summary>
    private static uint Generate() => seed = unchecked(seed * Multiplier) % Modulus;
}
