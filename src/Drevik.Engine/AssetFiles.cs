namespace Drevik.Engine;

/// <summary>The files that ship in the "assets" folder beside the program. Paths are relative to it and use "/".</summary>
public static class AssetFiles
{
    private static readonly string _root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string FullPath(string path) => Path.Combine(_root, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    /// <summary>The matching files in and below a folder, in the same order on every machine.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(FullPath(folder))
            ? Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
