namespace Drevik.Tools.Killing;

/// <summary>
/// Judges each kill by the journal of the process that was killed and the state that the next launch found. A step's own
/// keys are learned from the times it ran to its end: those it always changed, less those that change while nothing is done.
/// </summary>
internal sealed class KillCheck
{
    private const string LevelKey = "level";

    private readonly List<(int Kill, List<JournalLine> Lines, SortedDictionary<string, string> Found)> _kills = [];
    private readonly Dictionary<string, HashSet<string>> _stepKeys = [];
    private readonly HashSet<string> _noise = [];

    public List<string> Faults { get; } = [];

    /// <summary>Kills that fell inside a purchase or claim whose keys are known.</summary>
    public int Interrupted { get; private set; }

    public int HalfMade { get; private set; }

    public void Add(int kill, List<JournalLine> lines, SortedDictionary<string, string> found)
    {
        _kills.Add((kill, lines, found));
        foreach (var (before, after) in CompletedSteps(lines))
        {
            var changed = Changed(before.State!, after.State!).ToHashSet();
            if (before.Step == Spree.Idle)
                _noise.UnionWith(changed);
            else if (changed.Count > 0 && _stepKeys.TryGetValue(before.Step!, out var keys))
                keys.IntersectWith(changed);
            else if (changed.Count > 0)
                _stepKeys[before.Step!] = changed;
        }
    }

    /// <summary>Judges every kill with all that was learned; call once, at the end.</summary>
    public void Judge()
    {
        foreach (var (kill, lines, found) in _kills)
            Judge(kill, lines, found);
    }

    private void Judge(int kill, List<JournalLine> lines, SortedDictionary<string, string> found)
    {
        foreach (string negative in StoredState.NegativeBalances(found))
            Faults.Add($"kill {kill}: a negative balance, {negative}");

        var last = lines.LastOrDefault(line => line.Kind is JournalLine.Before or JournalLine.After)
                   ?? lines.FirstOrDefault(line => line.Kind == JournalLine.Ready);
        if (last?.State is not { } known)
            return;

        if (Level(found) < Level(known))
            Faults.Add($"kill {kill}: the level went back from {Level(known)} to {Level(found)} (during \"{last.Step}\")");

        if (last.Kind == JournalLine.After && last.Step != Spree.Finish && Keys(last.Step!) is { } done)
        {
            // The step ended: nothing it did may be back as it was before, though what it set going may have gone on since.
            var before = lines.Last(line => line.Kind == JournalLine.Before).State!;
            var lost = done.Where(key => found.GetValueOrDefault(key) != known.GetValueOrDefault(key)
                                         && found.GetValueOrDefault(key) == before.GetValueOrDefault(key)).ToList();
            if (lost.Count > 0)
                Faults.Add($"kill {kill}: \"{last.Step}\" ended but was not kept: {Describe(lost, known, found)}");
        }
        else if (last.Kind == JournalLine.Before && last.Step is not (Spree.Finish or Spree.Idle) && Keys(last.Step!) is { } keys)
        {
            Interrupted++;

            // Cut off midway: the price and the goods are both there, or neither.
            var moved = keys.Where(key => found.GetValueOrDefault(key) != known.GetValueOrDefault(key)).ToList();
            if (moved.Count > 0 && moved.Count < keys.Count)
            {
                HalfMade++;
                Faults.Add($"kill {kill}: \"{last.Step}\" was half made: {Describe(moved, known, found)}; "
                           + $"unchanged: {string.Join(", ", keys.Except(moved))}");
            }
        }
    }

    private HashSet<string>? Keys(string step) =>
        _stepKeys.TryGetValue(step, out var keys) && keys.Except(_noise).ToHashSet() is { Count: > 0 } own ? own : null;

    private static IEnumerable<(JournalLine Before, JournalLine After)> CompletedSteps(List<JournalLine> lines)
    {
        JournalLine? open = null;
        foreach (var line in lines)
        {
            if (line.Kind == JournalLine.Before)
                open = line;
            else if (line.Kind == JournalLine.After && open is not null && open.Step == line.Step && open.State is not null && line.State is not null)
                yield return (open, line);
        }
    }

    private static IEnumerable<string> Changed(SortedDictionary<string, string> before, SortedDictionary<string, string> after) =>
        before.Keys.Union(after.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key));

    private static int Level(SortedDictionary<string, string> state) =>
        int.TryParse(state.GetValueOrDefault(LevelKey), out int level) ? level : 0;

    private static string Describe(List<string> keys, SortedDictionary<string, string> was, SortedDictionary<string, string> found) =>
        string.Join(", ", keys.Select(key => $"{key} {was.GetValueOrDefault(key) ?? "none"} -> {found.GetValueOrDefault(key) ?? "none"}"));
}
