/*
 * Builds the command whose action starts the servers, writes the game's settings to a file and
 * then waits until Enter or Ctrl+C sets an event. The servers must be running before the settings
 * are written, because the port they listen on is part of each URL in them.
 */
using System.CommandLine;

namespace Drevik.Tools.StandIn;

/// <summary>The verb that runs the stand-in servers until it is stopped, for playing token mode in the window.</summary>
internal static class StandInVerb
{
    public static Command Create()
    {
        Option<int> port = new("--port") { Description = "The loopback port; any free one when 0.", DefaultValueFactory = _ => 0 };
        Option<FileInfo> settings = new("--settings")
        {
            Description = "Where to write the settings that point the game at the servers, for its --config.",
            DefaultValueFactory = _ => new FileInfo(Path.Join(Path.GetTempPath(), "drevik-stand-in.json")),
        };
        Option<int> sightings = new("--sightings")
        {
            Description = "How many reads of the wallet's offers show a relic on sale before a buyer takes it.",
            DefaultValueFactory = _ => 1,
        };

        Command command = new("stand-in", "Serves the game backend and the token platform on this machine until Enter or Ctrl+C.")
        {
            port, settings, sightings,
        };
        command.SetAction(line =>
        {
            // A negative count becomes 0, with which a relic on sale is sold at the next wallet
            // read.
            using var servers = new StandInServers(line.GetValue(port)) { SightingsBeforeSale = Math.Max(0, line.GetValue(sightings)) };
            var file = line.GetValue(settings)!;
            File.WriteAllText(file.FullName, servers.Settings());
            Console.WriteLine($"url={servers.Url} settings={file.FullName}");
            Console.Out.Flush();

            using var stop = new ManualResetEventSlim();
            Console.CancelKeyPress += (_, e) =>
            {
                // Cancelling the interrupt keeps the process alive, so that the wait ends, the
                // result is reported and the servers are disposed.
                e.Cancel = true;
                stop.Set();
            };

            // Without a terminal there is no Enter to wait for: only the interrupt stops it.
            _ = Task.Run(() =>
            {
                if (Console.In.ReadLine() is not null)
                    stop.Set();
            });
            stop.Wait();
            // A single failed request makes the first argument false, however many others were
            // answered.
            return Report.Finish(servers.Failures == 0, ("requests", servers.Requests.Count), ("failures", servers.Failures));
        });
        return command;
    }
}
