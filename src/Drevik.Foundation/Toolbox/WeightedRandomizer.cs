namespace Drevik.Foundation.Toolbox;

/// <summary>Picks items with a chance in proportion to their weight.</summary>
public static class WeightedRandomizer
{
    /// <summary>The last item is the answer when none has any weight.</summary>
    public static T GetWeightedRandom<T>(this IReadOnlyList<T> list) where T : IWeighted
    {
        float remaining = Dice.Range(0f, list.Sum(item => (float)item.Weight));
        foreach (var item in list)
        {
            remaining -= item.Weight;
            if (remaining <= 0f && item.Weight > 0)
                return item;
        }

        return list[^1];
    }
}
