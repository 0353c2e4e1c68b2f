using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Drevik.Engine.Storage;

/// <summary>The SQLite table behind <see cref="Preferences"/>. Values are ints, floats and strings.</summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";

    private const int Corrupt = 11, NotADatabase = 26, SchemaMismatch = 1;

    /// <summary>What SQLite says when the disk has no room or takes no writes.</summary>
    private const int ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    /// <summary>What SQLite says when another program holds the file.</summary>
    private const int Busy = 5, Locked = 6;

    /// <summary>A key that no game writes, touched in a transaction that is rolled back to see whether the store takes writes.</summary>
    private const string ProbeKey = "\u0001probe";

    private readonly string _path;
    private SqliteConnection _connection;

    /// <summary>Whether the store was opened only to read, since its folder took no writes; writing tries to reopen it.</summary>
    private bool _readOnly;

    /// <summary>Rows that <see cref="Read"/> left out: the key of each (none for a row without one) and where its value went.</summary>
    private readonly List<(string? Key, string Aside, string Value)> _unfit = [];

    /// <summary>Whether what is written stays in memory for now, since the store could only be opened to read.</summary>
    public bool IsReadOnly => _readOnly;

    private PreferenceStore(string path) => (_path, _connection) = (path, Connect(path));

    /// <summary>
    /// Opens the folder's store and reads it whole. A damaged one, or one that takes no writes, is set aside and a new one takes
    /// its place; of one that takes no writes, the new one keeps all that was read.
    /// </summary>
    /// <exception cref="IOException">Something other than a file stands in the store's place.</exception>
    public static PreferenceStore Open(string folder, Dictionary<string, object> values)
    {
        string path = Path.Combine(folder, FileName);
        OwnerOnly.CreateFolder(folder);
        StoredFile.RefuseUnfit(path);
        try
        {
            var store = Load(path, values);
            if (!store.TakesWrites())
                return Replace(store, path, values);

            store.Mend();
            return store;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase or SchemaMismatch)
        {
            EngineLog.Warning($"The saved game is damaged ({e.Message}). It was set aside as {SetAside(path)}.");
            values.Clear();
            return Load(path, values);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is ReadOnly or InputOutput or Full or CannotOpen or Busy or Locked && File.Exists(path))
        {
            // A full or read-only disk: what is stored is still read, and kept in memory until it can be written again.
            values.Clear();
            var store = LoadReadOnly(path, values);
            if (e.SqliteErrorCode is Busy or Locked || RefusesWrites(path))
                return Replace(store, path, values);

            EngineLog.Warning($"The saved game in {folder} is read but cannot be written for now ({e.Message}).");
            return store;
        }
    }

    /// <summary>Writes the changed keys in one transaction; those that have no value any more are deleted.</summary>
    /// <exception cref="SqliteException">The disk took no writes.</exception>
    public void Write(IEnumerable<string> changed, Dictionary<string, object> values)
    {
        if (_readOnly)
            Reopen();

        using var transaction = _connection.BeginTransaction();
        foreach (string key in changed)
        {
            using var command = _connection.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            if (values.TryGetValue(key, out object? value))
            {
                command.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";

                // SQLite has no NaN: a missing value stands for it.
                command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            }
            else
            {
                command.CommandText = "DELETE FROM preferences WHERE key = $key";
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose() => _connection.Dispose();

    private static PreferenceStore Load(string path, Dictionary<string, object> values)
    {
        // SQLite gives its journals the permissions of the database, so it is enough to create that one private.
        if (!File.Exists(path))
            OwnerOnly.Open(path, FileMode.CreateNew).Dispose();

        var store = new PreferenceStore(path);
        try
        {
            store.ReadInto(values);
            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    private static PreferenceStore LoadReadOnly(string path, Dictionary<string, object> values)
    {
        var store = new PreferenceStore(path) { _readOnly = true };
        store._connection.Dispose();

        // Immutable, so that SQLite needs no journal beside the file to read it.
        store._connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(path).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        try
        {
            store._connection.Open();
            store.Read(values);
            return store;
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Sets aside a store that opens but refuses every write (a view or a trigger in its table's place, a file made read-only),
    /// as a damaged one is, and puts in its place a new one that holds everything that was read. Where even that fails, the
    /// game plays on what was read, and says that progress cannot be saved.
    /// </summary>
    private static PreferenceStore Replace(PreferenceStore refusing, string path, Dictionary<string, object> values)
    {
        refusing.Dispose();
        Dictionary<string, object> kept = new(values);
        values.Clear();
        try
        {
            string aside = SetAside(path);
            var store = Load(path, values);
            store.Write(kept.Keys, kept);
            foreach (var (key, value) in kept)
                values[key] = value;
            EngineLog.Warning($"The saved game is not kept as the game keeps it, or takes no writes. It was set aside as {aside}, and a new one holds what it held.");
            return store;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            EngineLog.Warning($"The saved game takes no writes, nor can it be set aside ({e.Message}): progress cannot be saved.");
            values.Clear();
            return LoadReadOnly(path, values);
        }
    }

    /// <summary>Whether the file itself takes no writes though its folder might: it was made read-only.</summary>
    private static bool RefusesWrites(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1).Dispose();
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e is UnauthorizedAccessException;
        }
    }

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Opens the store for writing again; it throws, and leaves the store as it was, while the disk still takes no writes.</summary>
    private void Reopen()
    {
        var connection = Connect(_path);
        try
        {
            connection.Open();
            Prepare(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        _connection.Dispose();
        (_connection, _readOnly) = (connection, false);
    }

    private static void Prepare(SqliteConnection connection)
    {
        foreach (string sql in (string[])
            [
                "PRAGMA journal_mode = WAL", "PRAGMA synchronous = NORMAL",
                "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID",
            ])
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    private static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        return Path.GetFileName(aside);
    }

    private void ReadInto(Dictionary<string, object> values)
    {
        _connection.Open();
        Prepare(_connection);
        Read(values);
    }

    /// <summary>
    /// Whether the table is the game's, keyed as it keeps it, and a write goes through. A full disk counts as taking writes:
    /// room may come back.
    /// </summary>
    private bool TakesWrites()
    {
        try
        {
            using (var schema = _connection.CreateCommand())
            {
                schema.CommandText = "SELECT COUNT(*) FROM pragma_table_info('preferences') WHERE name = 'key' AND pk = 1";
                if (Convert.ToInt64(schema.ExecuteScalar(), CultureInfo.InvariantCulture) == 0)
                    return false;
            }

            using var transaction = _connection.BeginTransaction();
            using var command = _connection.CreateCommand();
            command.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, 0)";
            command.Parameters.AddWithValue("$key", ProbeKey);
            command.ExecuteNonQuery();
            transaction.Rollback();
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is not (Full or InputOutput))
        {
            return false;
        }
    }

    /// <summary>Stores what <see cref="Read"/> left out: a row without a key is dropped, a value too wide moves aside as text.</summary>
    private void Mend()
    {
        if (_unfit.Count == 0)
            return;

        using var transaction = _connection.BeginTransaction();
        foreach (var (key, aside, value) in _unfit)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "DELETE FROM preferences WHERE key IS $key";
            command.Parameters.AddWithValue("$key", (object?)key ?? DBNull.Value);
            command.ExecuteNonQuery();
            if (key is null)
                continue;

            using var keep = _connection.CreateCommand();
            keep.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($aside, $value)";
            keep.Parameters.AddWithValue("$aside", aside);
            keep.Parameters.AddWithValue("$value", value);
            keep.ExecuteNonQuery();
        }

        transaction.Commit();
        _unfit.Clear();
    }

    /// <summary>
    /// Reads every row. A row without a key is left out, and a whole number wider than the game's numbers is kept as text under
    /// a name aside rather than cut: either is warned about, and <see cref="Mend"/> stores the change.
    /// </summary>
    private void Read(Dictionary<string, object> values)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            object value = rows.GetValue(1);
            if (rows.IsDBNull(0))
            {
                EngineLog.Warning("The saved game holds a value without a key, which is dropped.");
                _unfit.Add((null, "", ""));
                continue;
            }

            string key = rows.GetString(0);
            if (value is long and (< int.MinValue or > int.MaxValue))
            {
                string aside = $"{key}.damaged", text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
                EngineLog.Warning($"The stored value of \"{key}\", {text}, is out of range. It was set aside as \"{aside}\".");
                _unfit.Add((key, aside, text));
                values[aside] = text;
                continue;
            }

            values[key] = value switch
            {
                long whole => (int)whole,
                double real => (float)real,
                DBNull => float.NaN,
                var text => text,
            };
        }
    }
}
