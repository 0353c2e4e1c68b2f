/*
 * Checks that StoredFile tells files, folders, links, missing paths and special files apart, and
 * reads only regular files within a size limit. It returns early on Windows, since it needs mkfifo
 * and /dev/zero.
 */
using System.Diagnostics;
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Storage;

public sealed class StoredFileTests
{
    [Fact]
    public void EachKindOfEntryIsToldApartAndOnlyAFileIsRead()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["file"], "kept");
        Directory.CreateDirectory(scratch["folder"]);
        File.CreateSymbolicLink(scratch["link"], scratch["file"]);
        Process.Start("mkfifo", scratch["pipe"]).WaitForExit();

        Assert.Equal(
            [EntryKind.File, EntryKind.Folder, EntryKind.Link, EntryKind.Other, EntryKind.Missing, EntryKind.Other],
            ((string[])[scratch["file"], scratch["folder"], scratch["link"], scratch["pipe"], scratch["none"], "/dev/zero"]).Select(StoredFile.KindOf));
        Assert.Equal("kept", StoredFile.ReadText(scratch["file"]));
        // Opening a pipe that has no writer would wait forever, and /dev/zero never ends, so both
        // must be refused by kind and not by reading them.
        foreach (string unfit in (string[])[scratch["link"], scratch["pipe"], "/dev/zero"])
            Assert.Throws<IOException>(() => StoredFile.ReadText(unfit));

        File.WriteAllBytes(scratch["large"], new byte[2000]);
        Assert.Contains("larger", Assert.Throws<IOException>(() => StoredFile.ReadBytes(scratch["large"], maxBytes: 1000)).Message);
    }
}
