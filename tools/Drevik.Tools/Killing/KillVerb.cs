/*
 * Turns the command line into one Killer, which either kills anew or judges kept journals, then
 * prints the faults its Check gathered, a line of counts, and an exit code.
 */
using System.CommandLine;

namespace Drevik.Tools.Killing;

/// <summary>The verb that kills the game at random moments of buying, claiming and finishing, and checks what it kept.</summary>
internal static class KillVerb
{
    public static Command Create()
    {
        Option<int> kills = new("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        Option<int> levels = new("--levels") { Description = "Levels played for the save to start from.", DefaultValueFactory = _ => 4 };
        Option<double> delay = new("--most-delay") { Description = "The longest the game runs before a kill, in seconds.", DefaultValueFactory = _ => 6.0 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<string?> journals = new("--journals") { Description = "A folder that keeps each launch's journal of steps and states." };
        Option<string?> review = new("--review") { Description = "Judges the journals kept in this folder by an earlier run instead of killing anew." };

        Command command = new("kill", "Kills the game at random moments while it buys, claims and finishes levels, and checks each start after.")
        {
            kills, levels, delay, seed, journals, review,
        };
        command.SetAction(line =>
        {
            // The seed serves both the game's setup and the killer's own draws of when to kill.
            var killer = new Killer(new GameSetup { Seed = line.GetValue(seed) }, line.GetValue(seed))
            {
                // Without a folder, a run keeps its journals in a temporary one and deletes it at
                // the end.
                JournalFolder = line.GetValue(journals) is { } folder ? Path.GetFullPath(folder) : null,
                MostDelay = TimeSpan.FromSeconds(Math.Max(0.1, line.GetValue(delay))),
            };
            // A review takes precedence and launches no game, so the levels and kills options go
            // unread; in a run, values below 1 count as 1.
            if (line.GetValue(review) is { } kept)
                killer.Review(Path.GetFullPath(kept));
            else
                killer.Run(Math.Max(1, line.GetValue(levels)), Math.Max(1, line.GetValue(kills)));
            foreach (string fault in killer.Check.Faults)
                Console.WriteLine(fault);

            // A review of three journals prints kills=2, since the last has no later launch to
            // judge it by. Each half-made step is also among the faults.
            Console.WriteLine($"kills={killer.Kills} interrupted={killer.Check.Interrupted} half_made={killer.Check.HalfMade} faults={killer.Check.Faults.Count}");
            return killer.Check.Faults.Count > 0 ? 1 : 0;
        });
        return command;
    }
}
