namespace Drevik.Foundation.Toolbox;

/// <summary>Guarded additions to lists, random picks and shuffling.</summary>
public static class ListExtensions
{
    private static Random? _generator;

    static ListExtensions() => Runtime.Stopped += () => _generator = null;

    public static bool AddIfNotNull<T>(this IList<T> list, T? element)
    {
        if (element is null)
            return false;

        list.Add(element);
        return true;
    }

    public static bool AddUniqueIfNotNull<T>(this IList<T> list, T? element) =>
        element is not null && !list.Contains(element) && list.AddIfNotNull(element);

    /// <summary>Nothing for an empty list. The pick leaves the sequence of <see cref="Dice"/> alone.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[(_generator ??= Dice.NewGenerator()).Next(list.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int pick = Dice.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
