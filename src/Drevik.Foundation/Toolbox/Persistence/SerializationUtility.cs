namespace Drevik.Foundation.Toolbox.Persistence;

/// <summary>Reads and writes the binary save file of the game's older edition, in the player's folder.</summary>
public sealed class SerializationUtility
{
    /// <summary>Never fails: a missing file gives a new record, and so does an unreadable one, after a warning.</summary>
    public static T LoadFromPersistentDataPath<T>(string fileName) where T : class, new()
    {
        if (PathOf(fileName) is not { } path || !File.Exists(path))
            return new T();

        try
        {
            // A pipe in the file's place would hold the start for ever.
            StoredFile.RefuseUnfit(path);
            using var file = File.OpenRead(path);
            return FlatRecordFormat.Read<T>(file);
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"{fileName} cannot be read: {exception.Message}");
            return new T();
        }
    }

    public static void SaveToPersistentDataPath<T>(string fileName, T source) where T : class
    {
        if (PathOf(fileName) is not { } path)
            return;

        using var file = new AtomicFile(path);
        FlatRecordFormat.Write(file.Stream, source);
        file.Commit();
    }

    private static string? PathOf(string fileName) =>
        Runtime.Host.DataFolder is { } folder ? Path.Combine(folder, fileName) : null;
}
