using Microsoft.Data.Sqlite;

namespace Drevik.Engine.Storage;

/// <summary>The SQLite table behind <see cref="Preferences"/>. Values are ints, floats and strings.</summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";

    private const int Corrupt = 11, NotADatabase = 26, SchemaMismatch = 1;

    /// <summary>What SQLite says when the disk has no room or takes no writes.</summary>
    private const int ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    private readonly string _path;
    private SqliteConnection _connection;

    /// <summary>Whether the store was opened only to read, since its folder took no writes; writing tries to reopen it.</summary>
    private bool _readOnly;

    private PreferenceStore(string path) => (_path, _connection) = (path, Connect(path));

    /// <summary>
    /// Opens the folder's store and reads it whole. A damaged one is set aside and an empty one takes its place.
    /// </summary>
    public static PreferenceStore Open(string folder, Dictionary<string, object> values)
    {
        string path = Path.Combine(folder, FileName);
        OwnerOnly.CreateFolder(folder);
        try
        {
            return Load(path, values);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase or SchemaMismatch)
        {
            EngineLog.Warning($"The saved game is damaged ({e.Message}). It was set aside as {SetAside(path)}.");
            values.Clear();
            return Load(path, values);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is ReadOnly or InputOutput or Full or CannotOpen && File.Exists(path))
        {
            // A full or read-only disk: what is stored is still read, and kept in memory until it can be written again.
            EngineLog.Warning($"The saved game in {folder} is read but cannot be written for now ({e.Message}).");
            values.Clear();
            return LoadReadOnly(path, values);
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

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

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

    private void Read(Dictionary<string, object> values)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                DBNull => float.NaN,
                var text => text,
            };
        }
    }
}
