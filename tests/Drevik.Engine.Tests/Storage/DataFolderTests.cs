/*
 * Checks the ground that storage stands on: the exclusive claim on a data folder, the file that is
 * replaced whole or not at all, and the log that stays within a size. Each test works in a
 * ScratchFolder of its own and looks at what is left on disk.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    [Fact]
    public void AFolderIsPrivateAndHeldByOneGameAtATime()
    {
        using var scratch = new ScratchFolder();
        string path = scratch["player"];
        using (DataFolder.Claim(path))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Claim(path)).Message);

        // Claiming the same path again works only if the claim above was released when it was
        // disposed.
        DataFolder.Claim(path).Dispose();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(path));

        // A plain file in the parent's place makes it impossible to create a folder below it.
        File.WriteAllText(scratch["file"], "");
        var unwritable = Assert.Throws<DataFolderException>(() => DataFolder.Claim(scratch["file/below"]));
        Assert.StartsWith("Cannot write", unwritable.Message);
    }

    [Fact]
    public void AnUnfinishedWriteLeavesTheOldFileAndNoLitter()
    {
        using var scratch = new ScratchFolder();
        AtomicFile.WriteText(scratch["save"], "old");
        // Disposed after nothing but a partial write, so these two bytes must not reach the
        // target.
        using (var file = new AtomicFile(scratch["save"]))
            file.Stream.Write("ne"u8);

        Assert.Equal("old", File.ReadAllText(scratch["save"]));
        Assert.Equal(["save"], scratch.Names);
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinItsBounds()
    {
        using var scratch = new ScratchFolder();
        using (new LogFile(scratch.Path, maxBytes: 1000))
        {
            // The messages and their line ends alone come to 4392 bytes, more than two files of
            // 1000 can hold, so the oldest lines have to go.
            for (int i = 1; i <= 500; i++)
                EngineLog.Info($"line {i}");
        }

        Assert.Equal(["drevik.log", "drevik.previous.log"], scratch.Names);
        Assert.All(scratch.Names, name => Assert.InRange(new FileInfo(scratch[name]).Length, 1, 1000));
        Assert.EndsWith("line 500\n", File.ReadAllText(scratch["drevik.log"]));
    }
}
