/*
 * Reads a script, splits it at its restart lines and plays each stretch as a launch of the game in
 * one shared sandbox. ScriptLine parses the whole text before anything starts, and ScriptPlayer
 * carries out the commands of each launch. Expected failures end in a message on standard error
 * and errors=1.
 */
using System.CommandLine;

namespace Drevik.Tools.Scripts;

/// <summary>The verb that plays a text script.</summary>
internal static class RunVerb
{
    public static Command Create()
    {
        Argument<string> script = new("SCRIPT") { Description = "The script's file, or - for standard input." };
        Option<string[]> configs = new("--config") { Description = "A configuration to lay over the default: a file, or a shipped one's name." };
        Option<string?> dataFolder = new("--data-dir") { Description = "The player's folder, in place of an empty one." };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

        Command command = new("run", $"Plays a script, a command on each line:\n{ScriptPlayer.Help}") { script, configs, dataFolder, seed };
        command.SetAction(line => Run(
            line.GetRequiredValue(script),
            new GameSetup { Configs = line.GetValue(configs) ?? [], Seed = line.GetValue(seed) },
            line.GetValue(dataFolder)));
        return command;
    }

    private static int Run(string path, GameSetup setup, string? dataFolder)
    {
        try
        {
            var script = ScriptLine.Parse(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path));
            // A screen is only needed for screenshots; declared before the sandbox, it is disposed
            // after it.
            using var screen = script.Any(line => line.Command == "shot") ? VirtualScreen.StartIfNeeded() : null;
            using var sandbox = new Sandbox(setup, dataFolder);
            Play(script, sandbox);
            return Report.Finish(true, ("errors", 0));
        }
        catch (Exception exception) when (exception is PlayException or IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine(exception.Message);
            return Report.Finish(false, ("errors", 1));
        }
    }

    /// <summary>Each stretch between restarts is a launch of its own.</summary>
    private static void Play(ScriptLine[] script, Sandbox sandbox)
    {
        // Splits at the first restart and recurses on the rest: "tap A, restart 5, look" launches
        // for the tap, moves the clock five hours, then launches again for the look.
        int restart = Array.FindIndex(script, line => line.Command == "restart");
        var launch = restart < 0 ? script : script[..restart];
        sandbox.Play(game => new ScriptPlayer(game).Play(launch));
        if (restart < 0)
            return;

        // A restart without a number gives 0, so the clock stays where it is.
        sandbox.Now += TimeSpan.FromHours(script[restart].Numbers().FirstOrDefault());
        Play(script[(restart + 1)..], sandbox);
    }
}
