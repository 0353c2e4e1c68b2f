namespace Drevik.Engine.Tests.Support;

/// <summary>An empty folder that is deleted, with all in it, on disposal.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("drevik-").FullName;

    public IEnumerable<string> Names => new DirectoryInfo(Path).EnumerateFileSystemInfos().Select(entry => entry.Name).Order();

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
