using System.CommandLine;
using System.Diagnostics;

namespace Drevik.Tools.Bench;

/// <summary>The verb that measures what the game costs a frame, and how its built copy starts, draws, idles and keeps memory.</summary>
internal static class BenchVerb
{
    private const int Units = 1000;
    private const int CrowdRounds = 3;

    /// <summary>Each part of the benchmark by name, and the figures it measures.</summary>
    private static readonly (string Name, Func<Options, IEnumerable<Figure>> Measure)[] Parts =
    [
        ("crowd", CrowdFigures),
        ("hitches", HitchFigures),
        ("screens", ScreenFigures),
        ("built", BuiltFigures),
        ("levels", LevelFigures),
    ];

    public static Command Create()
    {
        Option<DirectoryInfo?> pictures = new("--pictures")
        {
            Description = "Saves a picture of each measured scene here.",
            HelpName = "DIR",
        };
        Option<string[]> only = new("--only")
        {
            Description = $"Measures only these parts: {string.Join(", ", Parts.Select(part => part.Name))}.",
            HelpName = "PART",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<int> levels = new("--levels")
        {
            Description = $"How many levels the bot plays, weighing memory every {LongPlay.Interval}th.",
            DefaultValueFactory = _ => 50,
        };
        levels.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() <= LongPlay.Settled)
                result.AddError($"--levels must be over {LongPlay.Settled}.");
        });
        Command command = new("bench", "Measures frame costs, hitches, start-up, drawing, idling and memory. Use a Release build.")
        {
            pictures,
            only,
            levels,
        };
        command.SetAction(line => Run(new Options(line.GetValue(pictures)?.FullName, line.GetValue(levels)), line.GetValue(only) ?? []));
        return command;
    }

    private static int Run(Options options, string[] only)
    {
        using var screen = options.Pictures is null ? null : VirtualScreen.StartIfNeeded();
        if (options.Pictures is not null)
            Directory.CreateDirectory(options.Pictures);

        var clock = Stopwatch.StartNew();
        List<Figure> figures = [];
        foreach (var (name, measure) in Parts.Where(part => only.Length == 0 || only.Contains(part.Name)))
        {
            foreach (var figure in measure(options))
            {
                Console.WriteLine(figure);
                figures.Add(figure);
            }
        }

        return Report.Finish(
            figures.Count > 0 && figures.All(figure => figure.Holds),
            ("figures", figures.Count),
            ("failed", figures.Count(figure => !figure.Holds)),
            ("seconds", Math.Round(clock.Elapsed.TotalSeconds)));
    }

    /// <summary>
    /// Both crowds are measured in turn three times. Within a round the game and the bare library take turns frame by frame,
    /// so that whatever else the machine does slows both alike: each round's frame over its own bare step is a steady ratio,
    /// and the middle round of three counts, with the spread printed beside it. What is counted rather than timed takes every
    /// round.
    /// </summary>
    private static IEnumerable<Figure> CrowdFigures(Options options)
    {
        var rounds = Enumerable.Range(0, CrowdRounds)
            .Select(round => (Crowd: Crowd(Units, options, round), Doubled: Crowd(2 * Units, options, round)))
            .ToList();
        var overBare = rounds.Select(round => round.Crowd.Frame / round.Crowd.BareStep).ToList();
        var doubling = rounds.Select(round => round.Doubled.Frame / round.Crowd.Frame).ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"rounds: frame over bare step {Spread(overBare)}, 2x over 1x {Spread(doubling)}"));
        var all = rounds.SelectMany(round => (CrowdCost[])[round.Crowd, round.Doubled]).ToList();
        return
        [
            new("crowd_frame_over_bare_step", Middle(overBare), 3),
            new("crowd_2x_over_1x", Middle(doubling), 2.5),
            new("bytes_per_steady_frame", all.Max(cost => cost.BytesPerFrame), 1024, "B"),
            new("full_collections_in_level", all.Sum(cost => cost.FullCollections), 0),
            new("draw_calls", all.Max(cost => cost.DrawCalls), 200),
        ];
    }

    private static double Middle(List<double> ratios) => ratios.Order().ElementAt(ratios.Count / 2);

    private static string Spread(List<double> ratios) =>
        string.Join(" ", ratios.Select(ratio => ratio.ToString("F3", System.Globalization.CultureInfo.InvariantCulture)))
        + FormattableString.Invariant($" (spread {ratios.Max() - ratios.Min():F3})");

    private static CrowdCost Crowd(int units, Options options, int round)
    {
        string? picture = round == 0 ? options.Picture($"crowd-{units}") : null;
        using var sandbox = new Sandbox();
        var cost = sandbox.Play(game => CrowdCost.Measure(game, units, picture));
        Console.WriteLine(FormattableString.Invariant(
            $"{cost.Units} units fighting: frame {cost.Frame:F2} ms, bare step {cost.BareStep:F2} ms, {cost.BytesPerFrame:F0} B a frame, {cost.DrawCalls} draw calls; {cost.Breakdown}"));
        return cost;
    }

    /// <summary>A single worst frame can be another process's doing, so the scene is played three times and each hitch's least counts.</summary>
    private static IEnumerable<Figure> HitchFigures(Options options)
    {
        var runs = Enumerable.Range(0, 3).Select(_ =>
        {
            using var sandbox = new Sandbox();
            var hitches = sandbox.Play(Hitches.Measure);
            Console.WriteLine(FormattableString.Invariant(
                $"first level: ordinary frame {hitches.Ordinary:F2} ms, worst of fast digging {hitches.WorstDig:F2} ms, worst of the gate {hitches.WorstGate:F2} ms, then {hitches.Grown:F2} ms ({hitches.Crowd} knights after it)"));
            return hitches;
        }).ToList();
        return
        [
            new("fast_dig_worst_over_ordinary", runs.Min(run => run.WorstDig / run.Ordinary), 3),
            new("x4_gate_worst_over_ordinary", runs.Min(run => run.WorstGate / run.Grown), 3),
        ];
    }

    private static IEnumerable<Figure> ScreenFigures(Options options)
    {
        using var sandbox = new Sandbox(FirstOpenings.Setup);
        var openings = sandbox.Play(FirstOpenings.Measure);
        foreach (var (tab, (first, second)) in openings)
            Console.WriteLine(FormattableString.Invariant($"{tab}: worst frame {first:F2} ms at its first opening, {second:F2} ms at its second"));

        // The home that builds the next survival run while it stands idle is watched too, three times as a single worst frame
        // can be another process's doing. It is told, not limited: no screen opens there, and its worst frame is to be read
        // against the display's frame time rather than against a level's frame in a window-less driver.
        for (int round = 0; round < 3; round++)
        {
            using var homeSandbox = new Sandbox(HomeAfterLevel.Setup);
            var home = homeSandbox.Play(HomeAfterLevel.Measure);
            Console.WriteLine(FormattableString.Invariant(
                $"idle home after a won level: the level's ordinary frame {home.Level:F2} ms, the home's {home.Home:F2} ms, its worst {home.Worst:F2} ms ({home.Worst / home.Level:F2} ordinary frames), survival run {(home.RunStanding ? "built" : "not built")}"));
        }

        return [new("first_opening_over_second", openings.Values.Max(worst => worst.First / worst.Second), 3)];
    }

    /// <summary>The Release build as it stands beside the tools, and a copy made by <c>dotnet publish</c>.</summary>
    private static IEnumerable<Figure> BuiltFigures(Options options)
    {
        string build = Path.Combine(AppContext.BaseDirectory, "..", "..", "Drevik.Desktop", "release", "Drevik.Desktop.dll");
        var published = Directory.CreateTempSubdirectory("drevik-published-");
        try
        {
            Publish(published.FullName);
            var games = new[] { ("release build", new[] { "dotnet", build }), ("published", [Path.Combine(published.FullName, "Drevik.Desktop")]) }
                .Select(built => (built.Item1, Game: BuiltGame.Measure(built.Item2)))
                .ToList();
            foreach (var (name, game) in games)
            {
                Console.WriteLine(FormattableString.Invariant(
                    $"{name}: playable after {game.Playable:F2} s, {game.FramesPerSecond:F1} frames a second, {game.MinimisedCpu:P1} of a processor minimised, {game.PeakMemory / 1e6:F0} MB at most"));
            }

            return
            [
                new("seconds_to_first_playable_frame", games.Max(built => built.Game.Playable), 3, "s"),
                new("software_frame_time_540x960", 1000 / games.Min(built => built.Game.FramesPerSecond), 1000 / 30.0, "ms"),
                new("minimised_cpu_share", games.Max(built => built.Game.MinimisedCpu) * 100, 2, "%"),
                new("peak_memory", games.Max(built => built.Game.PeakMemory) / 1e6, 500, "MB"),
            ];
        }
        finally
        {
            published.Delete(recursive: true);
        }
    }

    private static void Publish(string folder)
    {
        string project = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "src", "Drevik.Desktop");
        var start = new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-o", folder, "--nologo", "-v", "quiet"])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start)!;
        string said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"dotnet publish failed:\n{said}");
    }

    /// <summary>
    /// The limited growth is that after every feature has opened; that since level 10 is printed beside it, for it takes in what
    /// the features opened between hold once they are open.
    /// </summary>
    private static IEnumerable<Figure> LevelFigures(Options options)
    {
        int levels = options.Levels;
        using var sandbox = new Sandbox();
        var play = sandbox.Play(game => LongPlay.Measure(game, levels));
        for (int i = 0; i < play.Weighed.Length; i++)
        {
            Console.WriteLine(FormattableString.Invariant(
                $"after level {play.Weighed[i],2}: {play.Held[i] / 1e6,6:F1} MB held, {play.Resident[i] / 1e6,4:F0} MB resident"));
        }

        Console.WriteLine(FormattableString.Invariant(
            $"{play.PeakResident / 1e6:F0} MB resident at most; held after level {play.Levels} over after level {LongPlay.Interval}: {play.HeldOver(LongPlay.Interval):F3}"));
        return
        [
            new($"held_memory_level_{play.Levels}_over_{LongPlay.Settled}", play.HeldOver(LongPlay.Settled), 1.05),
            new("full_collections_in_levels", play.FullCollectionsInLevels, 0),
        ];
    }

    /// <summary>What every part may use.</summary>
    private sealed record Options(string? Pictures, int Levels)
    {
        public string? Picture(string name) => Pictures is null ? null : Path.Combine(Pictures, $"{name}.png");
    }
}
