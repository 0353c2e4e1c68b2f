namespace Drevik.Tools.Killing;

/// <summary>
/// Judges each kill by the journal of the process that was killed and the state that the next launch found. The ways a step
/// can end are learned from the times it ran to its end: each by the keys it changed, less those that change while nothing
/// is done and those that the game stores late.
/// </summary>
internal sealed class KillCheck
{
    private const string LevelKey = "level";

    /// <summary>
    /// The daily missions' progress, which the game stores a few seconds after it is made: it lands in whatever step runs then,
    /// and is neither a price nor goods. A claim, which is stored at once, is judged.
    /// </summary>
    private static readonly string[] StoredLate = ["/_currentValue", "/_lastShownValue"];

    private const string MissionsKey = "DailyMissions/";

    private readonly List<(int Kill, List<JournalLine> Lines, SortedDictionary<string, string> Found)> _kills = [];
    private readonly Dictionary<string, List<Outcome>> _outcomes = [];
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
            else if (changed.Count > 0)
                Outcomes(before.Step!).Add(new Outcome(changed, Written(before.State!, after.State!)));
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

        if (last.Kind == JournalLine.After)
        {
            // The step ended: nothing it did may be back as it was before, though what it set going may have gone on since.
            var before = lines.Last(line => line.Kind == JournalLine.Before).State!;
            var lost = Changed(before, known).Except(_noise)
                .Where(key => found.GetValueOrDefault(key) != known.GetValueOrDefault(key)
                              && found.GetValueOrDefault(key) == before.GetValueOrDefault(key)).ToList();
            if (lost.Count > 0)
                Faults.Add($"kill {kill}: \"{last.Step}\" ended but was not kept: {Describe(lost, known, found)}");
        }
        else if (last is { Kind: JournalLine.Before, Step: Spree.LevelEnd })
        {
            // A level's end pays other currencies and moves other counters from one level to the next (a boss, the race), so
            // it has no one outcome to match; what it promises is that the level's rise is stored with its pay.
            Interrupted++;
            if (Level(found) > Level(known) && !Balances(known, found).Any())
            {
                HalfMade++;
                Faults.Add($"kill {kill}: \"{last.Step}\" was half made: the level rose from {Level(known)} to {Level(found)} without its rewards");
            }
        }
        else if (last.Kind == JournalLine.Before && last.Step is not (Spree.Play or Spree.Idle) && OwnOutcomes(last.Step!) is { Count: > 0 } seen)
        {
            Interrupted++;

            // Cut off midway: the price and the goods are both there, or neither. A step may end in more than one way (a
            // purchase, or a dialog that only opens), so what moved must be the whole of one of the ways it was seen to end.
            // Keys are compared by kind, their numbers aside: a claim marks the next milestone each time it is made.
            var kinds = seen.SelectMany(outcome => outcome.Keys).Select(Kind).ToHashSet();
            var movedKeys = Changed(known, found).Except(_noise).Where(key => kinds.Contains(Kind(key))).ToList();
            var moved = movedKeys.Select(Kind).ToHashSet();
            // A key that the step may only store again, as it stands already, need not move with the rest.
            var outcomes = seen.Select(outcome => outcome.Keys
                .Where(key => moved.Contains(Kind(key)) || !outcome.WritesAgain(key, known)).Select(Kind).ToHashSet()).ToList();
            if (moved.Count > 0 && !outcomes.Any(moved.SetEquals) && outcomes.Any(moved.IsProperSubsetOf))
            {
                HalfMade++;
                var whole = outcomes.Where(moved.IsProperSubsetOf).MinBy(keys => keys.Count)!;
                Faults.Add($"kill {kill}: \"{last.Step}\" was half made: {Describe(movedKeys, known, found)}; "
                           + $"unchanged: {string.Join(", ", whole.Except(moved))}");
            }
        }
    }

    private List<Outcome> Outcomes(string step) =>
        _outcomes.TryGetValue(step, out var outcomes) ? outcomes : _outcomes[step] = [];

    /// <summary>The ways a step was seen to end, each by the keys it changed that do not change by themselves.</summary>
    private List<Outcome> OwnOutcomes(string step) =>
        [.. Outcomes(step).Select(outcome => outcome with { Keys = outcome.Keys.Except(_noise).Where(key => !IsStoredLate(key)).ToHashSet() })
            .Where(outcome => outcome.Keys.Count > 0)];

    private static bool IsStoredLate(string key) =>
        key.StartsWith(MissionsKey, StringComparison.Ordinal) && StoredLate.Any(field => key.EndsWith(field, StringComparison.Ordinal));

    /// <summary>The keys that a step stored for the first time, with what it stored.</summary>
    private static Dictionary<string, string> Written(SortedDictionary<string, string> before, SortedDictionary<string, string> after) =>
        after.Where(pair => !before.ContainsKey(pair.Key)).ToDictionary();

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

    /// <summary>A key with each run of figures in it as "#": "season_reward_free_claimed_milestone_#".</summary>
    private static string Kind(string key) => System.Text.RegularExpressions.Regex.Replace(key, "[0-9]+", "#");

    /// <summary>The balances of the player's save that differ between the two states.</summary>
    private static IEnumerable<string> Balances(SortedDictionary<string, string> was, SortedDictionary<string, string> found) =>
        Changed(was, found).Where(key => key.Contains("/Currencies/", StringComparison.Ordinal));

    private static int Level(SortedDictionary<string, string> state) =>
        int.TryParse(state.GetValueOrDefault(LevelKey), out int level) ? level : 0;

    private static string Describe(List<string> keys, SortedDictionary<string, string> was, SortedDictionary<string, string> found) =>
        string.Join(", ", keys.Select(key => $"{key} {was.GetValueOrDefault(key) ?? "none"} -> {found.GetValueOrDefault(key) ?? "none"}"));

    /// <summary>One way a step was seen to end: the keys it changed, and those of them it stored for the first time.</summary>
    private sealed record Outcome(HashSet<string> Keys, Dictionary<string, string> Written)
    {
        /// <summary>
        /// Whether the key is one this step first stored and that already holds what it stored then: the step may only store
        /// the same again (each upgrade sets the same boost), so that it stays as it was is no sign of a step cut short.
        /// </summary>
        public bool WritesAgain(string key, SortedDictionary<string, string> state) =>
            Written.TryGetValue(key, out string? value) && state.GetValueOrDefault(key) == value;
    }
}
