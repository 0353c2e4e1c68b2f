/*
 * Plays a fresh save, then launches the game on a differently spoiled copy of it for each case and
 * reports which ones it came through. Create turns the options into a GameSetup and limits; Run
 * has SpoilRun.Start make the played save and its reference, lists the cases from that folder and
 * judges them side by side. The rows are printed only when all cases are done, in the order of the
 * list.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Drevik.Tools.Spoiling;

/// <summary>The verb that launches the game on spoiled copies of a played save, a moved calendar and a full disk.</summary>
internal static class SpoilVerb
{
    public static Command Create()
    {
        Option<int> levels = new("--levels") { Description = "How many levels the bot plays on the fresh save first.", DefaultValueFactory = _ => 2 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<string[]> only = new("--only") { Description = "Only the cases whose name holds one of these texts, such as file:player or clock." };
        Option<string?> pictures = new("--pictures") { Description = "A folder for pictures of each launch's level, every four seconds of game time." };
        Option<int> together = new("--together") { Description = "How many launches run side by side.", DefaultValueFactory = _ => 4 };
        Option<string> flow = new("--flow") { Description = "new or original.", DefaultValueFactory = _ => "new" };
        flow.AcceptOnlyFromAmong("new", "original");
        Option<string[]> configs = new("--config") { Description = "A configuration to lay over the default: a file, or a shipped one's name." };

        Command command = new("spoil", "Launches the game on each stored file and preference spoiled in turn, a moved clock and a full disk.")
        {
            levels, seed, only, together, pictures, flow, configs,
        };
        command.SetAction(line =>
        {
            // The original flow is itself a configuration layer, placed ahead of those given by
            // --config.
            string[] layers = [.. line.GetValue(flow) == "original" ? ["original"] : (string[])[], .. line.GetValue(configs) ?? []];
            var setup = new GameSetup { Configs = layers, Seed = line.GetValue(seed) };
            // ParallelOptions throws on 0 and takes -1 as no limit, so anything below 1 becomes
            // one launch at a time.
            return Run(line.GetValue(levels), setup, line.GetValue(only), Math.Max(1, line.GetValue(together)), line.GetValue(pictures));
        });
        return command;
    }

    private static int Run(int levels, GameSetup setup, string[]? only, int together, string? pictures)
    {
        // Declared before the run, so the screen outlasts every launch that takes pictures.
        using var screen = pictures is null ? null : VirtualScreen.StartIfNeeded();
        SpoilRun run;
        try
        {
            run = SpoilRun.Start(Math.Max(1, levels), setup, pictures);
        }
        catch (PlayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // Without a played save and its reference no case can be judged, so the verb fails
            // with one error and no cases.
            return Report.Finish(false, ("cases", 0), ("failed", 0), ("skipped", 0), ("errors", 1));
        }

        // Disposing the run deletes its scratch folder, so listing and running the cases must both
        // happen in this block.
        using (run)
        {
            // A text may match anywhere in a name: clock:-365d picks the plain case as well as its
            // :running and :twice forms.
            var cases = SpoilCase.All(run.Played).Where(spoilCase => only is not { Length: > 0 } || only.Any(text => spoilCase.Name.Contains(text, StringComparison.Ordinal))).ToList();
            var rows = new ConcurrentDictionary<int, SpoilRow>();
            // Cases end in any order, so each row is kept under its case's index and sorted by it
            // afterwards.
            Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = together }, index => rows[index] = run.Run(cases[index]));

            var ordered = rows.OrderBy(row => row.Key).Select(row => row.Value).ToList();
            foreach (var row in ordered)
                Console.WriteLine(row);

            // A skipped row carries its reason in Failure too, so it must be left out of the
            // failed count; a full-disk case that cannot mount its disk does not fail the verb.
            int failed = ordered.Count(row => row.Failure is not null && !row.Skipped), skipped = ordered.Count(row => row.Skipped);
            return Report.Finish(failed == 0, ("cases", ordered.Count), ("failed", failed), ("skipped", skipped), ("errors", 0));
        }
    }
}
