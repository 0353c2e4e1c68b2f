using System.Text;

namespace Drevik.Engine.Storage;

/// <summary>
/// Replaces a file all at once: after a crash or a failed write it holds the old content or the new, never a part.
/// </summary>
public sealed class AtomicFile : IDisposable
{
    private readonly string _path;
    private readonly FileStream _draft;

    public AtomicFile(string path)
    {
        _path = Path.GetFullPath(path);
        OwnerOnly.CreateFolder(Path.GetDirectoryName(_path)!);
        _draft = OwnerOnly.Open($"{_path}.{Guid.NewGuid():N}.part", FileMode.CreateNew);
    }

    /// <summary>Takes the new content, which is thrown away unless <see cref="Commit"/> follows.</summary>
    public Stream Stream => _draft;

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new AtomicFile(path);
        file.Stream.Write(bytes);
        file.Commit();
    }

    public void Commit()
    {
        _draft.Flush(flushToDisk: true);
        _draft.Dispose();
        File.Move(_draft.Name, _path, overwrite: true);
    }

    public void Dispose()
    {
        _draft.Dispose();
        File.Delete(_draft.Name);
    }
}
