/*
 * Turns command-line options into one generator run: Create only declares the command, and Run
 * does the work when it is invoked.
 */
using System.CommandLine;
using Drevik.Content.Meta;

namespace Drevik.Tools.Leaderboards;

/// <summary>The verb that makes the two shipped leaderboard databases from a seed.</summary>
internal static class LeaderboardsVerb
{
    public static Command Create()
    {
        Option<string> output = new("--out") { Description = "The folder for the two files.", DefaultValueFactory = _ => "assets/databases" };
        Option<int> seed = new("--seed") { Description = "The same seed makes the same players.", DefaultValueFactory = _ => RivalGenerator.DefaultSeed };
        Command command = new("leaderboards", "Generates the players of the world and survival boards into their SQLite files.") { output, seed };
        // A relative folder, the default included, is resolved against the working directory.
        command.SetAction(line => Run(Path.GetFullPath(line.GetValue(output)!), line.GetValue(seed)));
        return command;
    }

    private static int Run(string folder, int seed)
    {
        // Names and countries are drawn by index, so reordering either list changes what a seed
        // gives.
        var generator = new RivalGenerator(seed, AssetFiles.ReadText("nicknames.txt"), Flags.Codes);
        // Existing databases of the same names are deleted first.
        var (world, survival) = generator.Write(folder);
        Console.WriteLine($"world={world} survival={survival} seed={seed}");
        return 0;
    }
}
