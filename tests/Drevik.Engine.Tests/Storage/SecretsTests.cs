using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Storage;

public sealed class SecretsTests : EngineTest
{
    private readonly ScratchFolder _folder = new();

    public SecretsTests() => Restart(Runtime.Host with { DataFolder = _folder.Path });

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
}
