/*
 * Checks that secrets are kept in a file of their own, readable by its owner only, and that a bad
 * file costs no more than what it held. The tests go through Secrets and then inspect or replace
 * the file on disk. Damaged files and links are moved to a name ending in ".damaged", and a failed
 * save leaves the values usable in memory.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Storage;

public sealed class SecretsTests : EngineTest
{
    private readonly ScratchFolder _folder = new();

    public SecretsTests() => Restart(Runtime.Host with { DataFolder = _folder.Path });

    /// <summary>
    /// This property hides the File class inside the tests, which is why they spell out
    /// System.IO.File.
    /// </summary>
    private string File => System.IO.Path.Combine(_folder.Path, Secrets.FileName);

    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void SecretsLastAcrossARestartInAnOwnerOnlyFileAndNotInThePreferences()
    {
        Secrets.Set("login", "{\"_deviceID\":\"abc\"}");
        Secrets.Set("gone", "x");
        Secrets.Delete("gone");
        RunFrames();
        Restart();

        Assert.Equal("{\"_deviceID\":\"abc\"}", Secrets.Get("login"));
        Assert.False(Secrets.Has("gone"));
        // The same data folder serves both stores, so this shows that the secret did not end up in
        // the other one.
        Assert.False(Preferences.HasKey("login"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(File));
    }

    [Fact]
    public void AWidenedFileIsNarrowedAndADamagedOneSetAside()
    {
        Secrets.Set("token", "t");
        if (!OperatingSystem.IsWindows())
        {
            // The file is there although no frame has run, so Set must have written it at once.
            // The restart then has to keep the token and take the extra read right away.
            System.IO.File.SetUnixFileMode(File, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
            Restart();
            Assert.Equal("t", Secrets.Get("token"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(File));
        }

        System.IO.File.WriteAllText(File, "{ not json");
        Restart();
        Assert.Equal("", Secrets.Get("token"));
        Assert.True(System.IO.File.Exists(File + ".damaged"));
        Assert.Contains(Logged, entry => entry.Message.Contains("set aside"));
    }

    [Fact]
    public void ALinkIsSetAsideWithoutTouchingWhatItPointsTo()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var elsewhere = new ScratchFolder();
        string target = elsewhere["theirs.json"];
        System.IO.File.WriteAllText(target, "{\"token\":\"theirs\"}");
        System.IO.File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        // The engine is already running when the link is made, so the file must be read no earlier
        // than the first Get below.
        System.IO.File.CreateSymbolicLink(File, target);

        Assert.Equal("", Secrets.Get("token"));
        Secrets.Set("token", "mine");

        // Setting a mode follows links, so narrowing the file through the link would have changed
        // the target's mode.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead, System.IO.File.GetUnixFileMode(target));
        Assert.Equal("{\"token\":\"theirs\"}", System.IO.File.ReadAllText(target));
        // The new secret went into a regular file, while the link itself was moved aside and still
        // points to its target.
        Assert.Null(new FileInfo(File).LinkTarget);
        Assert.Equal(target, new FileInfo(File + ".damaged").LinkTarget);
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOnlyItsKeeping()
    {
        // This first read happens while nothing is in the way, so the folder created next blocks
        // only the writing.
        Assert.False(Secrets.Has("token"));
        Directory.CreateDirectory(File);
        Secrets.Set("token", "t");
        Secrets.Set("device", "d");

        Assert.Equal(("t", "d"), (Secrets.Get("token"), Secrets.Get("device")));
        // Two values were set, yet the failure is reported only once.
        Assert.Single(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("cannot be saved", StringComparison.Ordinal));
    }
}
