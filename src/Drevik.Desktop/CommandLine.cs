/*
 * Declares the two launch options, checks them while parsing, and passes the result to the play
 * callback. Run stops at the first parse error, so play is reached only with a non-blank data
 * folder and settings names that resolved to files. The failures listed in the catch become a
 * reported message and an exit code; other exceptions reach the caller.
 */
using System.CommandLine;
using Drevik.Game.Core.Config;
using Newtonsoft.Json;

namespace Drevik.Desktop;

/// <summary>Reads the options, and turns whatever keeps the game from starting into one line and an exit code.</summary>
internal static class CommandLine
{
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        Option<string[]> configFiles = new("--config")
        {
            Description = "A JSON file of settings to lay over the default configuration, or a shipped one's name "
                + "(original, everything). May be given more than once.",
            HelpName = "FILE",
        };

        dataFolder.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("--data-dir needs the name of a folder.");
        });
        configFiles.Validators.Add(result =>
        {
            foreach (string name in result.GetValueOrDefault<string[]>() ?? [])
            {
                if (GameConfiguration.FileOf(name) is null)
                    result.AddError($"File does not exist: '{name}'.");
            }
        });

        RootCommand command = new("Dig a path, grow your crowd and raid the castle.") { dataFolder, configFiles };
        // The validator has already refused names that FileOf answers with null; without --config
        // the list is empty.
        command.SetAction(line => play(new LaunchOptions(
            line.GetRequiredValue(dataFolder),
            [.. (line.GetValue(configFiles) ?? []).Select(name => GameConfiguration.FileOf(name)!)])));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            return LaunchException.Report($"{error.Message} See --help.");

        try
        {
            // The library's default handler would catch what play throws, and the catch below
            // would never see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception e)
            when (e is LaunchException or IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            return LaunchException.Report(e.Message);
        }
    }
}
