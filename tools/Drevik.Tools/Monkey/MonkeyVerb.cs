using System.CommandLine;

namespace Drevik.Tools.Monkey;

/// <summary>
/// The verb in which the monkey plays: one seed after another, each in a game of its own, across the shipped
/// configurations, from a fresh save and from a save far into the campaign.
/// </summary>
internal static class MonkeyVerb
{
    /// <summary>The shipped configurations the seeds take in turn; the default one is the empty layer.</summary>
    private static readonly string[] Configurations = ["default", "original", "everything"];

    /// <summary>The level an advanced save stands at, past every feature's unlock.</summary>
    private const int AdvancedLevel = 45;

    /// <summary>The short round: a few seeds a configuration, each long enough to leave the first screens and come back.</summary>
    private const int ShortSeeds = 3;

    /// <inheritdoc cref="ShortSeeds"/>
    private const float ShortMinutes = 3f;

    public static Command Create()
    {
        Option<int> seeds = new("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 20 };
        Option<int> first = new("--first-seed") { DefaultValueFactory = _ => 1 };
        Option<float> minutes = new("--minutes") { Description = "Game minutes per seed.", DefaultValueFactory = _ => 30f };
        Option<string[]> configs = new("--config") { Description = "Only these shipped configurations (default, original, everything)." };
        Option<string> starts = new("--start") { Description = "fresh, advanced, or both in turn.", DefaultValueFactory = _ => "both" };
        starts.AcceptOnlyFromAmong("both", "fresh", "advanced");
        Option<bool> brief = new("--short")
        {
            Description = $"{ShortSeeds} seeds of {ShortMinutes} game minutes for each configuration, in place of --seeds and --minutes.",
        };
        Option<int> parallel = new("--parallel") { Description = "How many seeds play at once.", DefaultValueFactory = _ => 1 };

        Command command = new("monkey", "Random pointer and keyboard input, checking that nothing breaks.")
        {
            seeds, first, minutes, configs, starts, brief, parallel,
        };
        command.SetAction(line =>
        {
            string[] chosen = line.GetValue(configs) is { Length: > 0 } some ? some : Configurations;
            string start = line.GetValue(starts)!;
            bool isShort = line.GetValue(brief);
            int count = isShort ? chosen.Length * ShortSeeds : line.GetValue(seeds), from = line.GetValue(first);
            float length = isShort ? ShortMinutes : line.GetValue(minutes);

            var runs = Enumerable.Range(0, count).Select(index => new Run(
                from + index,
                chosen[index % chosen.Length],
                start switch { "fresh" => false, "advanced" => true, _ => index / chosen.Length % 2 == 1 })).ToList();

            int failures = 0;
            object output = new();
            Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, line.GetValue(parallel)) }, run =>
            {
                var (row, failure) = Play(run, length);
                lock (output)
                {
                    Console.WriteLine(row);
                    if (failure is null)
                        return;
                    failures++;
                    Console.Error.WriteLine(failure);
                }
            });

            return Report.Finish(failures == 0, ("seeds", count), ("minutes", length), ("failed", failures));
        });
        return command;
    }

    private static (string Row, string? Failure) Play(Run run, float minutes)
    {
        var setup = new GameSetup
        {
            Configs = run.Config == "default" ? [] : [run.Config],
            Seed = run.Seed,
            Preferences = run.Advanced ? new(GameSetup.SeenAnnouncementsBut()) { ["level"] = AdvancedLevel } : [],
        };
        try
        {
            using var sandbox = new Sandbox(setup);
            int seed = run.Seed;
            var row = sandbox.Play(game => new Monkey(game, seed).Play(minutes));
            return ($"{row} {run}", null);
        }
        catch (PlayException exception)
        {
            return ($"seed={run.Seed} {run} failed", exception.Message);
        }
    }

    /// <summary>One seed's circumstances.</summary>
    private sealed record Run(int Seed, string Config, bool Advanced)
    {
        public override string ToString() => $"config={Config} start={(Advanced ? "advanced" : "fresh")}";
    }
}
