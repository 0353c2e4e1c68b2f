using Microsoft.Data.Sqlite;

namespace Drevik.Engine.Storage;

/// <summary>
/// The player's key-value store. Everything that one frame changes is committed together when the frame ends, so a purchase
/// and its price are saved both or not at all. Reading a key as another type than it was written with gives the fallback.
/// </summary>
public static class Preferences
{
    private const double RetrySeconds = 5;

    private static readonly Dictionary<string, object> _values = [];
    private static readonly HashSet<string> _changed = [];
    private static bool _inFrame;

    /// <summary>When to try again; set only while commits are failing.</summary>
    private static double? _retryTime;

    /// <summary>Raised at the end of every frame: the last chance to add to what that frame commits.</summary>
    public static event Action? Committing;

    /// <summary>
    /// Whether progress is not being saved: the store takes no writes, or the last commit failed. The game tells the player;
    /// it clears once a commit goes through.
    /// </summary>
    public static bool CannotSave => Store is { IsReadOnly: true } || _retryTime is not null;

    /// <summary>None when the game runs without a data folder: values then last for this run only.</summary>
    internal static PreferenceStore? Store { get; private set; }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            _changed.Add(key);
    }

    public static void DeleteAll()
    {
        _changed.UnionWith(_values.Keys);
        _values.Clear();
    }

    /// <summary>
    /// Commits at once between frames. Within a frame the commit at its end does it, keeping the frame's changes whole.
    /// </summary>
    public static void Flush()
    {
        if (!_inFrame)
            Commit();
    }

    /// <exception cref="DataFolderException">The store cannot be opened; playing on would lose all progress.</exception>
    internal static void Open(string? folder)
    {
        Close();
        try
        {
            Store = folder is null ? null : PreferenceStore.Open(folder, _values);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot open the saved game in {folder}: {e.Message}", e);
        }
    }

    internal static void Close()
    {
        Commit();
        Store?.Dispose();
        _values.Clear();
        _changed.Clear();
        (Store, _retryTime, _inFrame) = (null, null, false);
    }

    internal static void BeginFrame() => _inFrame = true;

    internal static void EndFrame()
    {
        EngineLog.Guard(Committing);
        _inFrame = false;
        if (_retryTime is null || Clock.RealTime >= _retryTime)
            Commit();
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T current && current.Equals(value))
            return;

        _values[key] = value;
        _changed.Add(key);
    }

    private static void Commit()
    {
        if (_changed.Count == 0)
            return;

        try
        {
            Store?.Write(_changed, _values);
            _changed.Clear();
            _retryTime = null;
        }
        catch (SqliteException e)
        {
            // Most likely a full disk. The changes stay in memory and go out together once there is room.
            if (_retryTime is null)
                EngineLog.Warning($"The game cannot be saved for now and will keep trying: {e.Message}");
            _retryTime = Clock.RealTime + RetrySeconds;
        }
    }
}
