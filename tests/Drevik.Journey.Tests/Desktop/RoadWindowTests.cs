/*
 * Runs the desktop program twice over one data folder on a virtual screen and watches it from
 * outside, through screenshots, its log, its analytics and its stored preferences. Launch opens
 * the window and puts it at the top left at 540 by 960, which the fixed coordinates of the drag
 * and the title check rely on. Within polls for each expected sign, Xdo moves the pointer, and
 * Close must end one run before the next uses the folder.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Drevik.Journey.Tests.Desktop;

/// <summary>The start of the road in the real window, with a real pointer: loading, the first level, a close and a relaunch.</summary>
[Collection(RealWindows.Name)]
public sealed class RoadWindowTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("drevik-");

    private string DataFolder => Path.Combine(_folder.FullName, "saves");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_game_loads_into_the_first_level_starts_it_on_a_drag_and_keeps_the_player_after_a_close()
    {
        using var screen = VirtualScreen.TryStart()!;

        using (var first = Launch(screen))
        {
            // The title's gold lettering shows while the game loads.
            Assert.True(Within(30, () => TitleShows(screen)), "The loading screen never showed.");
            Assert.True(Within(30, () => Logged("LevelStart()")), "No level was built.");
            // This means something only after the title has been seen, since a screen that has not
            // drawn it yet gives the same answer.
            Assert.True(Within(30, () => !TitleShows(screen)), "The loading screen stayed up.");

            // The pointer goes up the middle of the window, from 700 to 420, in separate moves
            // with the button held, so the game can see a stroke and not one jump.
            Xdo(screen, "mousemove 270 700 mousedown 1");
            foreach (int y in (int[])[660, 600, 540, 480, 420])
                Xdo(screen, $"mousemove 270 {y}");
            Xdo(screen, "mouseup 1");
            Assert.True(Within(30, () => Analytics().Contains("\"Name\":\"started\"")), "The drag did not start the level.");

            Close(first);
        }

        var firstLaunch = Stored("firstLaunch");
        Assert.Equal("1", Stored("SeedingDone"));
        // The first run's log already holds the text awaited below, and if it stayed it could end
        // that wait before the second run built anything.
        File.Delete(Path.Combine(DataFolder, "drevik.log"));
        using (var second = Launch(screen))
        {
            Assert.True(Within(30, () => Logged("LevelStart()")), "The relaunched game built no level.");
            Close(second);
        }

        Assert.Equal(firstLaunch, Stored("firstLaunch"));
        // The analytics file is kept across both launches, so a second seeding of gems after the
        // relaunch would add a line and fail here.
        Assert.Single(Analytics().Split('\n'), line => line.Contains("\"placement\":\"seeding\"") && line.Contains("gems"));
    }

    /// <summary>Some of the title's gold shows across the top of the picture.</summary>
    private static bool TitleShows(VirtualScreen screen)
    {
        using var picture = Screenshot(screen);
        if (picture is null)
            return false;

        // Looks at 24 pixels on row 130, from x = 90 to 90 + 23 * 15 = 435, and one golden one is
        // enough. A colour of (230, 180, 60) counts, while white fails on its blue.
        return Enumerable.Range(0, 24).Select(step => picture.GetPixel(90 + step * 15, 130))
            .Any(color => color.Red > 200 && color.Green > 150 && color.Blue < 110);
    }

    private static bool Within(float seconds, Func<bool> condition)
    {
        // The condition is tried before the first pause, so one that already holds returns at
        // once. Its own running time counts towards the limit, and a slow last try may overrun it.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(100))
        {
            if (condition())
                return true;
        }

        return false;
    }

    /// <summary>The whole screen; the window sits at its top left, in the picture's own size.</summary>
    private static SKBitmap? Screenshot(VirtualScreen screen)
    {
        using var shot = Process.Start(new ProcessStartInfo("import", ["-display", screen.Name, "-window", "root", "png:-"])
        {
            RedirectStandardOutput = true,
        })!;
        // Decoding drains the pipe before the wait, or a large picture could block the tool. The
        // result is null when the output is no readable image, and otherwise the caller disposes
        // it.
        var picture = SKBitmap.Decode(shot.StandardOutput.BaseStream);
        shot.WaitForExit();
        return picture;
    }

    private static void Xdo(VirtualScreen screen, string command)
    {
        var start = new ProcessStartInfo("xdotool", command.Split(' '));
        // Set for the tool alone, so the test process keeps its own DISPLAY.
        start.Environment["DISPLAY"] = screen.Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Thread.Sleep(50);
    }

    /// <summary>The signal that a desktop sends a window it closes for the player; the game saves and ends as on its close button.</summary>
    private static void Close(Process game)
    {
        // Process.Kill would end the game at once, with no chance to save.
        Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();
        Assert.True(game.WaitForExit(20_000), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
    }

    private Process Launch(VirtualScreen screen)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Drevik.Desktop.FrameCapture).Assembly.Location, "--data-dir", DataFolder])
        {
            WorkingDirectory = _folder.FullName,
        };
        start.Environment["DISPLAY"] = screen.Name;
        var game = Process.Start(start)!;
        // The search with --sync below waits for a window without a limit, so this bounded wait
        // comes first and turns a missing window into a failure.
        Assert.True(Within(30, () => WindowShows(screen)), "No window opened.");
        Xdo(screen, "search --sync --onlyvisible --name Drevik windowmove 0 0 windowsize 540 960");
        return game;
    }

    private static bool WindowShows(VirtualScreen screen)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", "Drevik"]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Name;
        using var search = Process.Start(start)!;
        string found = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        return found.Trim().Length > 0;
    }

    private bool Logged(string text) => Read("drevik.log").Contains(text, StringComparison.Ordinal);

    private string Analytics() => Read("analytics.jsonl");

    private string Read(string file)
    {
        try
        {
            // Sharing for reading and writing lets the test look at a file that the running game
            // still has open.
            using var stream = new FileStream(Path.Combine(DataFolder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            // A file or folder that does not exist yet reads as empty, so the polling callers
            // simply try again.
            return "";
        }
    }

    private string? Stored(string key)
    {
        // Read-only mode keeps the check from creating or changing the database, and without
        // pooling the file is released as soon as the connection is disposed, before the next
        // launch or the folder's deletion.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "preferences.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "select value from preferences where key = $key";
        command.Parameters.AddWithValue("$key", key);
        // A key with no row gives null.
        return command.ExecuteScalar()?.ToString();
    }
}
