using System.Diagnostics;
using Drevik.Tools.Playing;

namespace Drevik.Tools.Bench;

/// <summary>
/// The bot plays from a fresh save, spending what it wins as in a playtest; the memory is weighed every tenth level. Garbage is
/// collected in full first, so that what is weighed is what the game still holds. Full collections in the frames of a level in
/// play are counted.
/// </summary>
/// <param name="Weighed">The level after which each weighing was made.</param>
/// <param name="Held">Managed memory held at each weighing, in bytes.</param>
/// <param name="Resident">The process's resident memory at each weighing, in bytes.</param>
/// <param name="PeakResident">The most resident memory the process had at any moment of the play, in bytes.</param>
internal sealed record LongPlay(int[] Weighed, long[] Held, long[] Resident, long PeakResident, int FullCollectionsInLevels)
{
    public const int Interval = 10;

    /// <summary>
    /// Every feature of the meta game has opened by this level (the last, survival, at 24 in the shipped configuration), each
    /// holding what it needs from then on; growth is counted from here.
    /// </summary>
    public const int Settled = 30;

    public int Levels => Weighed[^1];

    /// <summary>Held memory at the last weighing over that at <paramref name="level"/>.</summary>
    public double HeldOver(int level) => (double)Held[^1] / Held[Array.IndexOf(Weighed, level)];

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
        var (weighed, held, resident) = (new List<int>(), new List<long>(), new List<long>());
        for (int played = 0; played < levels;)
        {
            int count = Math.Min(Interval, levels - played);
            bot.Play(count);
            played += count;
            weighed.Add(played);
            held.Add(GC.GetTotalMemory(forceFullCollection: true));
            resident.Add(Process.GetCurrentProcess().WorkingSet64);
        }

        return new LongPlay([.. weighed], [.. held], [.. resident], Process.GetCurrentProcess().PeakWorkingSet64, fullCollections);
    }
}
