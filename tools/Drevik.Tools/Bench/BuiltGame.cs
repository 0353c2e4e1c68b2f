using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Drevik.Desktop;

namespace Drevik.Tools.Bench;

/// <summary>
/// A built copy of the game, launched as a player would launch it on a virtual screen with Mesa's software renderer: how
/// soon it is playable, how fast it draws the first level at 540 × 960, what it costs while minimised, and its memory.
/// </summary>
/// <param name="Playable">Seconds from the process's start to its first playable frame.</param>
/// <param name="FramesPerSecond">While the first level waits for a player, drawn in full.</param>
/// <param name="MinimisedCpu">The share of one processor that it takes while minimised.</param>
/// <param name="PeakMemory">The most resident memory it held, in bytes.</param>
internal sealed record BuiltGame(double Playable, double FramesPerSecond, double MinimisedCpu, long PeakMemory)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    /// <summary>
    /// For about the first fifteen seconds of play the runtime recompiles the code it finds hot, on a thread of its own. A game
    /// minimised before that ends spends a few seconds of one processor finishing it, as it would have anyway, which is no cost
    /// of idling; it is minimised after this much more play.
    /// </summary>
    private static readonly TimeSpan Tuning = TimeSpan.FromSeconds(12);

    /// <param name="command">The executable, or "dotnet" followed by the assembly.</param>
    public static BuiltGame Measure(string[] command)
    {
        using var screen = VirtualScreen.TryStart() ?? throw new PlayException("Xvfb is not installed.");
        var manager = StartWindowManager(screen.Name);
        var scratch = Directory.CreateTempSubdirectory("drevik-built-");
        try
        {
            string report = Path.Combine(scratch.FullName, "frames.txt");
            var start = new ProcessStartInfo(command[0], [.. command.Skip(1), "--data-dir", Path.Combine(scratch.FullName, "data")])
            {
                WorkingDirectory = scratch.FullName,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            (start.Environment["DISPLAY"], start.Environment["LIBGL_ALWAYS_SOFTWARE"], start.Environment[FrameReport.Variable]) =
                (screen.Name, "1", report);
            using var game = Process.Start(start)!;
            try
            {
                var built = Watch(game, report, screen.Name);
                return manager is null ? built with { MinimisedCpu = double.NaN } : built;
            }
            finally
            {
                Stop(game);
            }
        }
        finally
        {
            manager?.Kill();
            manager?.Dispose();
            scratch.Delete(recursive: true);
        }
    }

    private static BuiltGame Watch(Process game, string report, string display)
    {
        long peak = 0;
        void Sample(TimeSpan time)
        {
            for (var end = DateTime.UtcNow + time; DateTime.UtcNow < end; Thread.Sleep(100))
            {
                game.Refresh();
                peak = Math.Max(peak, game.WorkingSet64);
                if (game.HasExited)
                    throw new PlayException($"The game ended with code {game.ExitCode}: {game.StandardError.ReadToEnd()}");
            }
        }

        double playable = double.NaN;
        for (var end = DateTime.UtcNow + Patience; double.IsNaN(playable) && DateTime.UtcNow < end;)
        {
            Sample(TimeSpan.FromSeconds(0.2));
            playable = Lines(report).Where(line => line[0] == "playable").Select(line => Number(line[1])).DefaultIfEmpty(double.NaN).First();
        }

        if (double.IsNaN(playable))
            throw new PlayException("The game was not playable within a minute.");

        Sample(Settle);
        int before = Lines(report).Count;
        Sample(Span);
        var seconds = Lines(report).Skip(before).Where(line => line[0] == "second").Select(Fields).ToList();
        double framesPerSecond = seconds.Sum(fields => fields["frames"]) / seconds.Sum(fields => fields["wall"]);

        Sample(Tuning);
        Minimise(game.Id, display);
        Sample(Settle);
        var cpu = game.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Sample(Span);
        game.Refresh();
        double minimisedCpu = (game.TotalProcessorTime - cpu) / clock.Elapsed;
        return new BuiltGame(playable, framesPerSecond, minimisedCpu, peak);
    }

    private static List<string[]> Lines(string report)
    {
        if (!File.Exists(report))
            return [];
        using var reader = new StreamReader(new FileStream(report, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' '))];
    }

    private static Dictionary<string, double> Fields(string[] line) =>
        line.Skip(1).Select(field => field.Split('=')).ToDictionary(pair => pair[0], pair => Number(pair[1]));

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A window can be minimised only where a window manager stands by; without one the figure is not measured.</summary>
    private static Process? StartWindowManager(string display)
    {
        try
        {
            var start = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            var manager = Process.Start(start);
            Thread.Sleep(500);
            return manager;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static void Minimise(int process, string display)
    {
        var search = new ProcessStartInfo("xdotool", ["search", "--pid", process.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
        };
        search.Environment["DISPLAY"] = display;
        using var found = Process.Start(search)!;
        string[] windows = found.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        found.WaitForExit();
        foreach (string window in windows)
        {
            var minimise = new ProcessStartInfo("xdotool", ["windowminimize", window]);
            minimise.Environment["DISPLAY"] = display;
            using var done = Process.Start(minimise)!;
            done.WaitForExit();
        }
    }

    /// <summary>Asks the game to quit as the system would, and ends it if it does not.</summary>
    private static void Stop(Process game)
    {
        if (game.HasExited)
            return;
        using (var ask = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            ask.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
            game.Kill();
    }
}
