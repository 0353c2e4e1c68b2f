namespace Drevik.Engine.Storage;

/// <summary>Creates files and folders that other users cannot read. On Windows the user's profile already sees to that.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Opens a file for unbuffered writing, so that a full disk fails the write and not the later close.</summary>
    /// <exception cref="IOException">A link, a pipe or a device stands under the name: none is ever written through.</exception>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        if (StoredFile.KindOf(path) is EntryKind.Link or EntryKind.Other)
            StoredFile.RefuseUnfit(path);

        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return new FileStream(path, options);
    }
}
