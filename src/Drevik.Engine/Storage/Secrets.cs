using Newtonsoft.Json;

namespace Drevik.Engine.Storage;

/// <summary>
/// What lets the player into an account: kept apart from the preferences, in one file of the data folder that only its owner
/// may read (mode 0600 on Unix; on Windows the user's own profile folder keeps it private). Each change rewrites the file at
/// once, whole. Without a data folder the values last for this run only.
/// </summary>
public static class Secrets
{
    public const string FileName = "secrets.json";

    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static Dictionary<string, string>? _values;

    /// <summary>Whether the last write failed, so that a failing disk is warned about once.</summary>
    private static bool _unsaved;

    static Secrets() => Runtime.Stopped += () => (_values, _unsaved) = (null, false);

    private static string? Path => Runtime.Host.DataFolder is { } folder ? System.IO.Path.Combine(folder, FileName) : null;

    private static Dictionary<string, string> Values => _values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static void Set(string key, string value)
    {
        if (Values.TryGetValue(key, out string? old) && old == value)
            return;

        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    private static Dictionary<string, string> Load()
    {
        if (Path is not { } path || StoredFile.KindOf(path) == EntryKind.Missing)
            return [];

        try
        {
            // A link is never followed: its target may be anybody's file, whose permissions are none of the game's business.
            StoredFile.RefuseUnfit(path);

            // A file made wider by hand is narrowed again before anything is read from it.
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerReadWrite) != 0)
                File.SetUnixFileMode(path, OwnerReadWrite);

            return JsonConvert.DeserializeObject<Dictionary<string, string>>(StoredFile.ReadText(path)) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The stored logins are unreadable ({e.Message}). {SetAside(path)}");
            return [];
        }
    }

    /// <summary>Keeps a damaged file for a look, out of the way of the next save.</summary>
    private static string SetAside(string path)
    {
        try
        {
            // Moving renames a link itself, never what it points to.
            if (StoredFile.KindOf(path) == EntryKind.Folder)
                Directory.Move(path, $"{path}.damaged");
            else
                File.Move(path, $"{path}.damaged", overwrite: true);
            return $"They were set aside as {FileName}.damaged.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"They cannot be set aside either ({e.Message}).";
        }
    }

    /// <summary>
    /// A file that cannot be written (a full disk, a folder in its place) costs the logins their keeping across runs, and
    /// nothing else: they last for this run, and the next change tries again.
    /// </summary>
    private static void Save()
    {
        if (Path is not { } path)
            return;

        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(Values));
            _unsaved = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_unsaved)
                EngineLog.Warning($"The logins cannot be saved ({e.Message}); they last for this run only.");
            _unsaved = true;
        }
    }
}
