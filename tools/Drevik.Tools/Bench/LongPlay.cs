using System.Diagnostics;
using Drevik.Tools.Playing;

namespace Drevik.Tools.Bench;

/// <summary>
/// The bot plays from a fresh save, spending what it wins as in a playtest; the memory is weighed after the tenth level and
/// after the last. Garbage is collected in full first, so that what is weighed is what the game still holds. Full collections
/// in the frames of a level in play are counted.
/// </summary>
/// <param name="Held">Managed memory held after each weighing, in bytes.</param>
/// <param name="Resident">The process's resident memory at each weighing, in bytes.</param>
internal sealed record LongPlay(int Levels, long[] Held, long[] Resident, int FullCollectionsInLevels)
{
    public const int FirstWeighing = 10;

    public static LongPlay Measure(GameDriver game, int levels)
    {
        var bot = new PlayingBot(game) { Spends = true };

        // Only the frames of a level in play count: building a level and the screens between levels may collect in full.
        int fullCollections = 0, seen = GC.CollectionCount(2);
        game.Stepped += () =>
        {
            int now = GC.CollectionCount(2);
            if (now > seen && QxGameManager.instance.OrNull() is { state: GameState.game })
                fullCollections += now - seen;
            seen = now;
        };
        var (held, resident) = (new List<long>(), new List<long>());
        foreach (int count in (int[])[FirstWeighing, levels - FirstWeighing])
        {
            bot.Play(count);
            held.Add(GC.GetTotalMemory(forceFullCollection: true));
            resident.Add(Process.GetCurrentProcess().WorkingSet64);
        }

        return new LongPlay(levels, [.. held], [.. resident], fullCollections);
    }
}
