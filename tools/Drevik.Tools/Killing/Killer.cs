using System.Diagnostics;
using Drevik.Tools.Playing;

namespace Drevik.Tools.Killing;

/// <summary>
/// Kills the game again and again while it buys, claims and finishes levels, with no chance to close cleanly, and checks
/// after each kill that it starts again with nothing half made and nothing lost.
/// </summary>
internal sealed class Killer(GameSetup setup, int seed)
{
    private const float StartPatience = 120f;

    private const int Wealth = 1_000_000;

    private const int MostAimedLine = 80, AimJitterMs = 40;

    /// <summary>
    /// One launch in this many plays a level first and is killed in its end: half of them up to the first time after the raid
    /// begins, which lets some see the result paid, and half up to the second after the level has been counted, inside the
    /// wait for the result.
    /// </summary>
    private const int LevelEndShare = 4, LevelEndJitterMs = 8000, WonJitterMs = 600;

    /// <summary>The longest a launch may take to reach its level's end.</summary>
    private static readonly TimeSpan LevelEndPatience = TimeSpan.FromSeconds(90);

    private readonly Random _random = new(seed);

    /// <summary>The longest the game runs before it is killed, counted from when it is playable.</summary>
    public TimeSpan MostDelay { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>Where the journals are kept for a look afterwards; without it they go with the run.</summary>
    public string? JournalFolder { get; init; }

    public KillCheck Check { get; } = new();

    public int Kills { get; private set; }

    /// <summary>Plays a few levels for the save to start from, then kills that many times, then starts once more cleanly.</summary>
    public void Run(int levels, int kills)
    {
        using var sandbox = new Sandbox(setup);
        sandbox.Play(game =>
        {
            new PlayingBot(game).Play(levels);
            Endow();
            game.Step(2);
        });
        string scratch = JournalFolder is null
            ? Directory.CreateTempSubdirectory("drevik-kill-").FullName
            : Directory.CreateDirectory(JournalFolder).FullName;
        try
        {
            var now = sandbox.Now;
            List<JournalLine>? previous = null;
            for (int kill = 1; kill <= kills; kill++)
            {
                var lines = KillOnce(scratch, sandbox.DataFolder, now, kill);
                if (Ready(lines) is { } ready && previous is not null)
                    Check.Add(kill - 1, previous, ready);
                if (lines.Count == 0)
                    break;

                now = lines[^1].Now ?? now;
                previous = lines;
                Kills++;
            }

            sandbox.Now = now;
            if (previous is not null)
                Check.Add(Kills, previous, LastStart(sandbox, scratch));
            Check.Judge();
        }
        finally
        {
            if (JournalFolder is null)
                Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// Judges the journals that an earlier run kept, as that run would have at its end: for a run that was itself cut short.
    /// </summary>
    public void Review(string folder)
    {
        List<JournalLine>? previous = null;
        for (int kill = 1; Path.Combine(folder, $"journal-{kill}.jsonl") is var journal && File.Exists(journal); kill++)
        {
            var lines = Journal.Read(journal);
            foreach (var error in lines.Where(line => line.Kind == JournalLine.Error))
                Check.Faults.Add($"launch {kill}: an error was logged: {error.Text}");
            if (Ready(lines) is not { } ready)
                Check.Faults.Add($"kill {kill - 1}: the game did not start again.");
            else if (previous is not null)
                Check.Add(kill - 1, previous, ready);

            (previous, Kills) = (lines, kill - 1);
        }

        Check.Judge();
    }

    private List<JournalLine> KillOnce(string scratch, string dataFolder, DateTimeOffset now, int kill)
    {
        string journal = Path.Combine(scratch, $"journal-{kill}.jsonl");
        string jobFile = Path.Combine(scratch, "job.json");
        bool atLevelEnd = _random.Next(LevelEndShare) == 0;
        using var process = SpreeJob(journal, dataFolder, now, atLevelEnd).StartApart(jobFile);
        List<string> complaints = [];
        process.ErrorDataReceived += (_, line) =>
        {
            lock (complaints)
                complaints.Add(line.Data ?? "");
        };
        process.BeginErrorReadLine();

        var started = Stopwatch.StartNew();
        while (Ready(Journal.Read(journal)) is null && !process.HasExited && started.Elapsed.TotalSeconds < StartPatience)
            Thread.Sleep(20);

        if (Ready(Journal.Read(journal)) is null)
        {
            Kill(process);
            lock (complaints)
                Check.Faults.Add($"kill {kill - 1}: the game did not start again.\n{Failure(jobFile) ?? string.Join('\n', complaints.TakeLast(20))}");
            return [];
        }

        // Some kills fall in a level's end, which comes long after the start. Of the rest, half come after a random time and
        // half a moment after a step of the journal drawn by lot, since a random time alone would seldom fall inside a step.
        if (atLevelEnd && _random.Next(2) == 0)
            WaitFor(process, journal, line => line.Kind == JournalLine.Won, TimeSpan.FromMilliseconds(_random.Next(WonJitterMs)));
        else if (atLevelEnd)
            WaitFor(process, journal, line => line is { Kind: JournalLine.Before, Step: Spree.LevelEnd }, TimeSpan.FromMilliseconds(_random.Next(LevelEndJitterMs)));
        else if (_random.Next(2) == 0)
            process.WaitForExit(_random.Next((int)MostDelay.TotalMilliseconds));
        else
            WaitForLine(process, journal, _random.Next(2, MostAimedLine), TimeSpan.FromMilliseconds(_random.Next(AimJitterMs)));
        if (process.HasExited)
        {
            lock (complaints)
                Check.Faults.Add($"launch {kill}: the game ended by itself.\n{Failure(jobFile) ?? string.Join('\n', complaints.TakeLast(20))}");
        }

        Kill(process);
        var lines = Journal.Read(journal);
        foreach (var error in lines.Where(line => line.Kind == JournalLine.Error))
            Check.Faults.Add($"launch {kill}: an error was logged: {error.Text}");
        return lines;
    }

    /// <summary>Enough of each currency for the spree to buy on every launch rather than be turned away.</summary>
    private static void Endow()
    {
        var currencies = ProjectContext.Instance.GetDiContainer().Get<CurrencyConfigData>();
        foreach (string currency in new[] { CurrencyData.Gem, CurrencyData.Coin })
            SingletonBridge.Instance.PlayerModel.ChangeCurrency(currencies.GetCurrencyById(currency), Wealth, TransactionInfo.Cheat);
    }

    private PlayJob SpreeJob(string journal, string dataFolder, DateTimeOffset now, bool levelFirst)
    {
        int killer = Environment.ProcessId;
        return PlayJob.For((Action<GameDriver>)(game => Spree.Run(game, journal, dataFolder, true, killer, levelFirst)), setup, dataFolder, now);
    }

    /// <summary>Waits until the journal shows such a line, then that much longer; gives up when the game ends first.</summary>
    private static void WaitFor(Process process, string journal, Predicate<JournalLine> line, TimeSpan after)
    {
        var waited = Stopwatch.StartNew();
        while (!process.HasExited && waited.Elapsed < LevelEndPatience && !Journal.Read(journal).Exists(line))
            Thread.Sleep(5);

        Thread.Sleep(after);
    }

    /// <summary>Waits until the journal has that many lines, or the longest delay is up, and then a little more.</summary>
    private void WaitForLine(Process process, string journal, int lines, TimeSpan jitter)
    {
        var waited = Stopwatch.StartNew();
        using var file = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] buffer = new byte[1 << 16];
        int seen = 0;
        while (seen < lines && !process.HasExited && waited.Elapsed < MostDelay)
        {
            int read = file.Read(buffer);
            if (read == 0)
                Thread.Sleep(2);
            seen += buffer.AsSpan(0, read).Count((byte)'\n');
        }

        Thread.Sleep(jitter);
    }

    /// <summary>A last launch that is let to close, which also fails on any logged error.</summary>
    private static SortedDictionary<string, string> LastStart(Sandbox sandbox, string scratch)
    {
        string journal = Path.Combine(scratch, "journal-last.jsonl");
        string dataFolder = sandbox.DataFolder;
        sandbox.Play(game => Spree.Run(game, journal, dataFolder, false));
        return Ready(Journal.Read(journal))!;
    }

    private static string? Failure(string jobFile) =>
        Path.ChangeExtension(jobFile, ".outcome.json") is var outcome && File.Exists(outcome)
            ? System.Text.Json.JsonDocument.Parse(File.ReadAllText(outcome)).RootElement.GetProperty("Failure").GetString()
            : null;

    private static SortedDictionary<string, string>? Ready(List<JournalLine> lines) =>
        lines.FirstOrDefault(line => line.Kind == JournalLine.Ready)?.State;

    /// <summary>SIGKILL: the game gets no chance to save or close anything.</summary>
    private static void Kill(Process process)
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }
}
