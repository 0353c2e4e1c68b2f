using System.Diagnostics;
using Drevik.Tools.Playing;

namespace Drevik.Tools.Spoiling;

/// <summary>The outcome of one case: a failure's reason, or null when the game came through.</summary>
public sealed record SpoilRow(SpoilCase Case, string? Failure, bool Skipped = false)
{
    public override string ToString() =>
        $"case={Case.Name} {(Skipped ? "skipped" : Failure is null ? "ok" : "failed")}{(Failure is null ? "" : $" why={Failure}")}";
}

/// <summary>
/// A save played a few levels by the bot, and the launches of spoiled copies of it. Each case runs on a copy of its own, so
/// cases may run side by side.
/// </summary>
public sealed class SpoilRun : IDisposable
{
    /// <summary>The most that a moved calendar may pay over a day's wait, as a multiple of what that day paid.</summary>
    private const int MostRoundsOfReward = 2;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("drevik-spoil-");
    private readonly GameSetup _setup;
    private int _copies;

    private SpoilRun(GameSetup setup) => _setup = setup;

    /// <summary>A folder that gets a folder of pictures for each launch, to see where the bot got stuck.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>The played folder that every case copies.</summary>
    public string Played => Path.Combine(_scratch.FullName, "played");

    /// <summary>Where the game stood after a day's wait on the played save; the cases are held to it.</summary>
    public Standing Reference { get; private set; } = null!;

    private DateTimeOffset PlayedUntil { get; set; }

    /// <exception cref="PlayException">The bot could not play the save, or the untouched copy did not launch cleanly.</exception>
    public static SpoilRun Start(int levels, GameSetup setup, string? pictures = null)
    {
        var run = new SpoilRun(setup) { PictureFolder = pictures is null ? null : Path.GetFullPath(pictures) };
        using (var sandbox = new Sandbox(run._setup))
        {
            var rows = sandbox.Play(game =>
            {
                var rows = new PlayingBot(game).Play(levels);

                // A player who came from the older edition keeps its save beside the new ones, marked as taken over.
                var old = new PlayerData { Level = QxPlayerData.levelIndex, Coins = QxPlayerData.coins, transferred = true };
                SerializationUtility.SaveToPersistentDataPath(PlayerData.FileName, old);
                return rows;
            });
            if (rows.Count < levels || rows.Exists(row => !row.Won || row.Stuck))
                throw new PlayException($"The bot did not play the fresh save {levels} levels on: {string.Join("; ", rows)}");
            Spoiler.CopyFolder(sandbox.DataFolder, run.Played);
            run.PlayedUntil = sandbox.Now;
        }

        run.Reference = run.Launch(run.CopyOfPlayed(), TimeSpan.FromDays(1));
        if (!run.Reference.PlayedOn)
            throw new PlayException($"The untouched save did not play a level on after a day: {run.Reference.Played}");
        return run;
    }

    public SpoilRow Run(SpoilCase spoilCase)
    {
        try
        {
            return spoilCase.Harm switch
            {
                Harm.FullDisk => RunFullDisk(spoilCase),
                Harm.Plant => new SpoilRow(spoilCase, JudgePlanted(spoilCase)),
                Harm.Config => new SpoilRow(spoilCase, JudgeRefusedConfig()),
                Harm.ClockBackTwice => new SpoilRow(spoilCase, JudgeClockBackTwice(spoilCase)),
                _ => new SpoilRow(spoilCase, Judge(spoilCase)),
            };
        }
        catch (PlayException exception)
        {
            return new SpoilRow(spoilCase, FirstLine(exception.Message));
        }
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private string? Judge(SpoilCase spoilCase)
    {
        string folder = CopyOfPlayed();
        TimeSpan days = TimeSpan.FromDays(1), jump = TimeSpan.Zero;
        switch (spoilCase.Harm)
        {
            case Harm.File:
                Spoiler.SpoilFile(Path.Combine(folder, spoilCase.Target), spoilCase.How, spoilCase.Seed);
                break;
            case Harm.Key:
                Spoiler.SpoilKey(folder, spoilCase.Target, spoilCase.How, spoilCase.Seed);
                break;
            case Harm.Clock:
                days = TimeSpan.FromDays(spoilCase.Days);
                break;
            case Harm.ClockRunning:
                jump = TimeSpan.FromDays(spoilCase.Days);
                break;
            case Harm.Table:
                Spoiler.SpoilTable(folder, spoilCase.How);
                break;
        }

        // A damaged store is set aside as a file beside it, a damaged save as a preference beside it.
        string[] before = [.. Stores(folder)];
        var standing = Launch(folder, days, jump: jump);
        string[] setAside = [.. Stores(folder).Except(before).Where(name => name.Contains(".damaged", StringComparison.Ordinal))];
        if (Faults(spoilCase, standing, setAside).FirstOrDefault() is { } fault)
            return fault;

        // A store that took no writes was replaced: what the level after the start won must be there at the next one.
        if (spoilCase.Harm == Harm.Table && Launch(folder, TimeSpan.Zero, playOn: false).Level <= standing.Level)
            return "the level won after the start was not stored";
        return null;
    }

    /// <summary>
    /// A pipe, a link or a folder in a stored file's place: the game either refuses to start with one line that names the
    /// file, as it must for the saved game itself, or plays on as with a damaged file; and nothing outside the folder changes.
    /// </summary>
    private string? JudgePlanted(SpoilCase spoilCase)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        string folder = CopyOfPlayed();
        string outside = Path.Combine(_scratch.FullName, $"outside-{Interlocked.Increment(ref _copies)}");
        File.WriteAllText(outside, "{\"someone\":\"else's\"}");
        File.SetUnixFileMode(outside, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Spoiler.Plant(Path.Combine(folder, spoilCase.Target), spoilCase.How, outside);

        string? fault;
        try
        {
            var standing = Launch(folder, TimeSpan.FromDays(1));
            fault = Faults(spoilCase with { Harm = Harm.File }, standing, []).FirstOrDefault();
        }
        catch (PlayException refused) when (spoilCase.Target == Spoiler.PreferencesFile)
        {
            string line = FirstLine(refused.Message);
            fault = line.Contains(spoilCase.Target, StringComparison.Ordinal) ? null : $"the start was refused without naming the file: {line}";
        }

        bool untouched = File.ReadAllText(outside) == "{\"someone\":\"else's\"}"
            && File.GetUnixFileMode(outside).HasFlag(UnixFileMode.OtherRead);
        return fault ?? (untouched ? null : "the file the link points to was changed");
    }

    /// <summary>A configuration out of range must stop the start with one line, before the folder is touched.</summary>
    private string? JudgeRefusedConfig()
    {
        string folder = CopyOfPlayed();
        string before = FolderPrint(folder);
        try
        {
            using var sandbox = new Sandbox(_setup with { Configs = [.. _setup.Configs, """{ "EnergySettings": { "SecondsToRecoverOneEnergy": 2000000000 } }"""] }, folder);
            sandbox.Play(_ => { });
            return "a configuration far out of range was accepted";
        }
        catch (PlayException refused)
        {
            return !refused.Message.Contains("must be from", StringComparison.Ordinal) ? $"refused for another reason: {FirstLine(refused.Message)}"
                : FolderPrint(folder) != before ? "the refused start changed the folder"
                : null;
        }
    }

    /// <summary>
    /// With energy on, an empty tank and a recovery time a year ahead, as after the calendar went back: the first launch
    /// corrects the time, and an hour later the next launch must find the tank refilled.
    /// </summary>
    private string? JudgeClockBackTwice(SpoilCase spoilCase)
    {
        string folder = CopyOfPlayed();
        var setup = _setup with { Configs = [.. _setup.Configs, """{ "EnergySettings": { "Enabled": true } }"""] };
        Spoiler.SetValue(folder, "currentEnergy", 0);
        Spoiler.SetValue(folder, "energyRecoverTime", PlayedUntil.UtcDateTime.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
        var back = PlayedUntil + TimeSpan.FromDays(spoilCase.Days);
        foreach (var at in (DateTimeOffset[])[back, back + TimeSpan.FromHours(1)])
        {
            using var sandbox = new Sandbox(setup, folder) { Now = at };
            sandbox.Play(game => game.Step(60));
        }

        long energy = Spoiler.ReadInt(folder, "currentEnergy") ?? 0;
        return energy >= 10 ? null : $"an hour after the calendar went back the tank holds {energy}";
    }

    /// <summary>The names, sizes and contents of the folder's files.</summary>
    private static string FolderPrint(string folder) => string.Join(";", Directory.GetFiles(folder).Where(file => Spoiler.IsStored(Path.GetFileName(file))).Order(StringComparer.Ordinal)
        .Select(file => $"{Path.GetFileName(file)}={Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file)))}"));

    private IEnumerable<string> Faults(SpoilCase spoilCase, Standing standing, string[] setAside)
    {
        if (!standing.PlayedOn)
            yield return $"the game did not play a level on: {standing.Played}";
        if (!spoilCase.MayLoseLevel && standing.Level != Reference.Level)
            yield return $"the level went from {Reference.Level} to {standing.Level}";
        if (!spoilCase.MayLoseGems && standing.Gems != Reference.Gems)
            yield return $"the gems went from {Reference.Gems} to {standing.Gems}";
        foreach (string aside in setAside)
        {
            string store = aside[..aside.IndexOf(".damaged", StringComparison.Ordinal)];
            if (spoilCase.Harm is not (Harm.File or Harm.Key or Harm.Table) || store != spoilCase.Target)
                yield return $"{store} was set aside though it was not spoiled";
            else if (!standing.Warnings.Any(warning => warning.Contains(store, StringComparison.Ordinal) && warning.Contains(aside, StringComparison.Ordinal)))
                yield return $"{store} was set aside as {aside} without a warning that says so";
        }

        // What the calendar pays is paid before play: a level pays for what the crowd picks up, which changes from one play to
        // the next, so only what the home paid is weighed against a day's wait.
        int gained = standing.GemsAtPlay - standing.Gems, dayGained = Reference.GemsAtPlay - Reference.Gems;
        if (spoilCase.Harm is Harm.Clock or Harm.ClockRunning && gained > Math.Max(dayGained, 0) * MostRoundsOfReward)
            yield return $"{spoilCase.Days} days paid {gained} gems before play where a day paid {dayGained}";
    }

    /// <summary>
    /// The copy on a disk that has no room left: the game must play on without crashing, and what was stored must still be
    /// there once room is made. Needs the right to mount a small memory disk.
    /// </summary>
    private SpoilRow RunFullDisk(SpoilCase spoilCase)
    {
        string folder = Path.Combine(_scratch.FullName, $"full-{Interlocked.Increment(ref _copies)}");
        Directory.CreateDirectory(folder);
        long size = Directory.GetFiles(Played).Sum(file => new FileInfo(file).Length) + (1 << 20);
        if (!Mount(folder, size))
            return new SpoilRow(spoilCase, "cannot mount a small disk here", Skipped: true);

        try
        {
            Spoiler.CopyFolder(Played, folder);
            string filler = Path.Combine(folder, "filler.log");
            Fill(filler);
            var full = Launch(folder, TimeSpan.FromDays(1));
            File.Delete(filler);
            var after = Launch(folder, TimeSpan.Zero, playOn: false);
            string? failure = !full.PlayedOn ? "the game did not play a level on"
                : !full.Warnings.Any(warning => warning.Contains("cannot be saved", StringComparison.Ordinal) || warning.Contains("cannot be written", StringComparison.Ordinal))
                    ? "the game did not say that it cannot save"
                : after.Level < Reference.Level ? $"the level went from {Reference.Level} to {after.Level} once there was room"
                : null;
            return new SpoilRow(spoilCase, failure);
        }
        finally
        {
            Unmount(folder);
        }
    }

    private static IEnumerable<string> Stores(string folder) =>
        Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Concat(TryKeys(folder));

    private static string[] TryKeys(string folder)
    {
        // Opening a pipe would wait for a writer for ever.
        if (StoredFile.KindOf(Path.Combine(folder, Spoiler.PreferencesFile)) != EntryKind.File)
            return [];

        try
        {
            return Spoiler.PreferenceKeys(folder);
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            return [];
        }
    }

    /// <param name="jump">How far the calendar moves once the game has started.</param>
    private Standing Launch(string folder, TimeSpan wait, bool playOn = true, TimeSpan jump = default)
    {
        using var sandbox = new Sandbox(_setup, folder) { Now = PlayedUntil + wait };
        string? pictures = PictureFolder is null ? null : Path.Combine(PictureFolder, Path.GetFileName(folder));
        return sandbox.Play(game => Standing.Take(game, playOn, pictures, jump));
    }

    private string CopyOfPlayed()
    {
        string folder = Path.Combine(_scratch.FullName, $"copy-{Interlocked.Increment(ref _copies)}");
        Spoiler.CopyFolder(Played, folder);
        return folder;
    }

    private static void Fill(string path)
    {
        var block = new byte[4096];
        try
        {
            using var file = File.Create(path);
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // The disk is full, as it should be.
        }
    }

    private static bool Mount(string folder, long bytes) =>
        Environment.IsPrivilegedProcess && OperatingSystem.IsLinux() && Exec("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder);

    private static void Unmount(string folder) => Exec("umount", folder);

    private static bool Exec(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();
}
