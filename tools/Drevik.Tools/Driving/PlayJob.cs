using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drevik.Tools.Driving;

/// <summary>A play written down so that another process can run it, since static state allows one game in a process.</summary>
internal sealed record PlayJob(
    string AssemblyPath, int MethodToken, JsonObject? Captured, GameSetup Setup, string DataFolder, DateTimeOffset Now)
{
    public const string Switch = "--play-job";

    public static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private const int MostErrorsShown = 5;

    public static PlayJob For(Delegate play, GameSetup setup, string dataFolder, DateTimeOffset now) =>
        new(play.Method.Module.Assembly.Location, play.Method.MetadataToken, Closure.Pack(play.Target), setup, dataFolder, now);

    /// <summary>The other process's side: runs the job in the file and writes the outcome beside it.</summary>
    public static int RunHere(string jobFile)
    {
        var job = JsonSerializer.Deserialize<PlayJob>(File.ReadAllText(jobFile), Format)!;
        File.WriteAllText(OutcomeFile(jobFile), JsonSerializer.Serialize(job.Run(), Format));
        return 0;
    }

    public Outcome RunApart(string scratchFolder)
    {
        string jobFile = Path.Combine(scratchFolder, "job.json");
        using var process = StartApart(jobFile);
        string complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();

        return File.Exists(OutcomeFile(jobFile))
            ? JsonSerializer.Deserialize<Outcome>(File.ReadAllText(OutcomeFile(jobFile)), Format)!
            : new Outcome(default, $"The game's process ended with code {process.ExitCode}.\n{complaints}", Now);
    }

    /// <summary>Starts the job in another process and leaves it running, for a caller that may end it at any moment.</summary>
    public Process StartApart(string jobFile)
    {
        File.WriteAllText(jobFile, JsonSerializer.Serialize(this, Format));
        File.Delete(OutcomeFile(jobFile));
        var start = new ProcessStartInfo("dotnet", [typeof(PlayJob).Assembly.Location, Switch, jobFile]) { RedirectStandardError = true };
        return Process.Start(start)!;
    }

    private static string OutcomeFile(string jobFile) => Path.ChangeExtension(jobFile, ".outcome.json");

    private Outcome Run()
    {
        var play = Assembly.LoadFrom(AssemblyPath).ManifestModule.ResolveMethod(MethodToken)!;
        object? target = Closure.Unpack(Captured, play.DeclaringType!);
        object? result = null;
        List<string> failures = [];
        GameDriver? game = null;
        try
        {
            using (game = new GameDriver(Setup, DataFolder, Now))
                result = play.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [game], null);
        }
        catch (Exception exception)
        {
            failures.Add(exception is PlayException ? exception.Message : exception.ToString());
        }

        failures.InsertRange(0, game?.Errors.Select(error => error.ToString()).Distinct().Take(MostErrorsShown) ?? []);
        return new Outcome(
            JsonSerializer.SerializeToElement(result, Format),
            failures.Count > 0 ? string.Join("\n\n", failures) : null,
            game?.WallClock.Now ?? Now);
    }

    /// <summary>What the play returned or why it failed, and the date at its end.</summary>
    internal sealed record Outcome(JsonElement Result, string? Failure, DateTimeOffset Now);
}
