namespace Drevik.Engine.Storage;

/// <summary>A player's folder, private to its owner and held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "drevik.lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    /// <summary>The game's place in the platform's application-data folder.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Drevik");

    public string Path { get; }

    /// <summary>
    /// Creates the folder when it is missing and locks it until disposal, or until the process ends in any way.
    /// </summary>
    /// <exception cref="DataFolderException">The folder is not writable, or another game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = System.IO.Path.GetFullPath(path);
            OwnerOnly.CreateFolder(path);
            return new DataFolder(path, Lock(path));
        }
        catch (Exception e)
            when (e is (IOException and not DataFolderException) or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder {path}: {e.Message}", e);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        string path = System.IO.Path.Combine(folder, LockName);
        if (StoredFile.Unfit(path) is { } unfit)
            throw new DataFolderException($"Cannot use the data folder {folder}: {unfit}.", new IOException(unfit));

        try
        {
            return OwnerOnly.Open(path, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new DataFolderException($"Drevik is already running with the data folder {folder}.", e);
        }
    }

    /// <summary>A sharing violation on Windows; "would block" on Linux and macOS.</summary>
    private static bool IsHeldElsewhere(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;
}
