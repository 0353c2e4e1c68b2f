using System.Runtime.InteropServices;

namespace Drevik.Engine.Storage;

/// <summary>What stands under a name in the player's folder, and reading and writing there without following links.</summary>
public static partial class StoredFile
{
    /// <summary>The most that the game reads of any one file it keeps or is given: far above what a real one holds.</summary>
    public const int MaxReadBytes = 16 << 20;

    private const int TypeMask = 0xF000, Folder = 0x4000, Regular = 0x8000, Link = 0xA000;

    /// <summary>What the name is, without following a link.</summary>
    public static EntryKind KindOf(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                var status = new byte[256];
                if (LStat(path, status) != 0)
                    return EntryKind.Missing;

                // The runtime's own status record starts with its flags, then the mode with the entry's type.
                return (BitConverter.ToInt32(status, 4) & TypeMask) switch
                {
                    Regular => EntryKind.File,
                    Folder => EntryKind.Folder,
                    Link => EntryKind.Link,
                    _ => EntryKind.Other,
                };
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Without the runtime's helper, the portable look below still tells links and folders apart.
            }
        }

        var info = new FileInfo(path);
        return info.LinkTarget is not null ? EntryKind.Link
            : Directory.Exists(path) ? EntryKind.Folder
            : info.Exists ? EntryKind.File
            : EntryKind.Missing;
    }

    /// <summary>A one-line reason why the name cannot hold a file of the game's, or null when it can.</summary>
    public static string? Unfit(string path) => KindOf(path) switch
    {
        EntryKind.File or EntryKind.Missing => null,
        EntryKind.Folder => $"{path} is a folder, not a file",
        EntryKind.Link => $"{path} is a link, which the game does not follow",
        _ => $"{path} is not a regular file",
    };

    /// <exception cref="IOException">The name holds something other than a file.</exception>
    public static void RefuseUnfit(string path)
    {
        if (Unfit(path) is { } reason)
            throw new IOException(reason);
    }

    /// <summary>Reads a whole file of the game's, refusing anything that is not a plain file or is larger than is sane.</summary>
    /// <exception cref="IOException">It is no plain file, it is too large, or it cannot be read.</exception>
    public static byte[] ReadBytes(string path, int maxBytes = MaxReadBytes)
    {
        RefuseUnfit(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
        if (file.Length > maxBytes)
            throw new IOException($"{path} is larger than the {maxBytes / 1024} KB that the game reads of it");

        // A file that grows while it is read is still cut at the limit.
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, int maxBytes = MaxReadBytes) =>
        new StreamReader(new MemoryStream(ReadBytes(path, maxBytes)), detectEncodingFromByteOrderMarks: true).ReadToEnd();

    /// <summary>Opens a file for appending that only its owner may read, refusing to follow a link.</summary>
    public static FileStream OpenToAppend(string path)
    {
        RefuseUnfit(path);
        return OwnerOnly.Open(path, FileMode.Append);
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, byte[] status);
}
