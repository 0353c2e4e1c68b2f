using Microsoft.Data.Sqlite;

namespace Drevik.Tools.Spoiling;

/// <summary>How a stored file or a preference is spoiled.</summary>
public enum Spoil
{
    Truncated,
    Emptied,
    Garbage,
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
        command.CommandText = "SELECT key FROM preferences ORDER BY key";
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
        write.CommandText = "UPDATE preferences SET value = $value WHERE key = $key";
        write.Parameters.AddWithValue("$key", key);
        write.Parameters.AddWithValue("$value", how switch
        {
            Spoil.Truncated => text[..(text.Length / 2)],
            Spoil.Emptied => "",
            _ => Garbage(12, seed),
        });
        write.ExecuteNonQuery();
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
