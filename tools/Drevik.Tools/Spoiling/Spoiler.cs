using Microsoft.Data.Sqlite;

namespace Drevik.Tools.Spoiling;

/// <summary>How a stored file or a preference is spoiled.</summary>
public enum Spoil
{
    Truncated,
    Emptied,
    Garbage,

    /// <summary>A count at the largest whole number; a save of the older edition with that level, to be taken over.</summary>
    Widest,

    /// <summary>A count wider than 32 bits.</summary>
    Wider,

    /// <summary>One number in a JSON save made a text.</summary>
    WrongKind,

    /// <summary>A named pipe, which blocks whoever opens it to read.</summary>
    Pipe,

    /// <summary>A link to a file outside the folder, which must come through untouched.</summary>
    Link,

    Folder,

    /// <summary>A trigger that aborts every insert.</summary>
    Trigger,

    /// <summary>A view in the table's place.</summary>
    View,

    /// <summary>A table without its key's constraint, holding a row with no key.</summary>
    NullKey,
}

/// <summary>Spoils one thing in a copy of a player's folder.</summary>
public static class Spoiler
{
    public const string PreferencesFile = "preferences.db";

    /// <summary>Files in a player's folder that hold nothing of the player's: the folder's lock, the logs, laid-over configurations.</summary>
    public static bool IsStored(string fileName) =>
        fileName != "drevik.lock" && !fileName.EndsWith(".log", StringComparison.Ordinal) && !fileName.StartsWith("config-", StringComparison.Ordinal)
        && !fileName.Contains(".damaged", StringComparison.Ordinal) && !fileName.EndsWith("-wal", StringComparison.Ordinal)
        && !fileName.EndsWith("-shm", StringComparison.Ordinal) && !fileName.EndsWith(".part", StringComparison.Ordinal);

    /// <summary>The stored files of a folder, by name, in a steady order.</summary>
    public static string[] StoredFiles(string folder) =>
        [.. Directory.EnumerateFiles(folder).Select(path => Path.GetFileName(path)).Where(IsStored).Order(StringComparer.Ordinal)];

    /// <summary>The keys of the folder's preferences, in a steady order.</summary>
    public static string[] PreferenceKeys(string folder)
    {
        using var connection = Open(folder);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key FROM preferences WHERE key IS NOT NULL ORDER BY key";
        using var rows = command.ExecuteReader();
        List<string> keys = [];
        while (rows.Read())
            keys.Add(rows.GetString(0));
        return [.. keys];
    }

    public static void SpoilFile(string path, Spoil how, int seed)
    {
        byte[] bytes = File.ReadAllBytes(path);
        byte[] spoiled = how switch
        {
            Spoil.Truncated => bytes[..(bytes.Length / 2)],
            Spoil.Emptied => [],
            Spoil.Widest => ImpossibleImport(bytes),
            _ => Garbage(Math.Max(bytes.Length, 16), seed),
        };

        // A database's journal would mend it on opening; the spoiled file stands alone, as after a torn copy.
        foreach (string journal in (string[])[path + "-wal", path + "-shm"])
            File.Delete(journal);
        File.WriteAllBytes(path, spoiled);
    }

    /// <summary>Gives the key a spoiled value of the kind that a torn or foreign write would leave.</summary>
    public static void SpoilKey(string folder, string key, Spoil how, int seed)
    {
        using var connection = Open(folder);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM preferences WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        string text = Convert.ToString(read.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";

        using var write = connection.CreateCommand();
        write.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";
        write.Parameters.AddWithValue("$key", key);
        write.Parameters.AddWithValue("$value", how switch
        {
            Spoil.Truncated => text[..(text.Length / 2)],
            Spoil.Emptied => "",
            Spoil.Widest => int.MaxValue,
            Spoil.Wider => 1L << 40,
            Spoil.WrongKind => System.Text.RegularExpressions.Regex.Replace(text, "\":(-?[0-9]+)", "\":\"$1 of them\"", System.Text.RegularExpressions.RegexOptions.None, TimeSpan.FromSeconds(1)) is var changed && changed != text
                ? changed : throw new InvalidOperationException($"{key} holds no number to spoil"),
            _ => Garbage(12, seed),
        });
        write.ExecuteNonQuery();
    }

    /// <summary>Makes the table refuse writes, or hold a row with no key.</summary>
    public static void SpoilTable(string folder, Spoil how) => Execute(folder, how switch
    {
        Spoil.Trigger => "CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'refused'); END",
        Spoil.View => "ALTER TABLE preferences RENAME TO kept; CREATE VIEW preferences AS SELECT * FROM kept",
        _ => "ALTER TABLE preferences RENAME TO kept; CREATE TABLE preferences (key TEXT, value); "
            + "INSERT INTO preferences SELECT * FROM kept; DROP TABLE kept; INSERT INTO preferences VALUES (NULL, 1)",
    });

    /// <summary>Puts something that is no file under the name; a link points at <paramref name="outside"/>, which must exist.</summary>
    public static void Plant(string path, Spoil how, string outside)
    {
        foreach (string journal in (string[])[path, path + "-wal", path + "-shm"])
            File.Delete(journal);
        switch (how)
        {
            case Spoil.Link:
                File.CreateSymbolicLink(path, outside);
                break;
            case Spoil.Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
        }
    }

    /// <summary>A whole-number preference, or null when there is none.</summary>
    public static long? ReadInt(string folder, string key)
    {
        using var connection = Open(folder);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM preferences WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        return read.ExecuteScalar() is long value ? value : null;
    }

    public static void SetValue(string folder, string key, object value)
    {
        using var connection = Open(folder);
        using var write = connection.CreateCommand();
        write.CommandText = "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)";
        write.Parameters.AddWithValue("$key", key);
        write.Parameters.AddWithValue("$value", value);
        write.ExecuteNonQuery();
    }

    /// <summary>
    /// The older edition's save with the level at the largest whole number and not yet taken over. Its last bytes are the
    /// level, the balance, the taken-over flag and the record's end.
    /// </summary>
    private static byte[] ImpossibleImport(byte[] bytes)
    {
        byte[] spoiled = [.. bytes];
        BitConverter.GetBytes(int.MaxValue).CopyTo(spoiled, spoiled.Length - 10);
        spoiled[^2] = 0;
        return spoiled;
    }

    private static void Execute(string folder, string sql)
    {
        using var connection = Open(folder);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static SqliteConnection Open(string folder)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, PreferencesFile),
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }
}
