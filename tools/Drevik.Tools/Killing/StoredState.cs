using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Drevik.Tools.Killing;

/// <summary>
/// Everything a data folder holds, as one flat map: each preference by its key, the JSON ones opened up to their leaves
/// ("player/Currencies/gem"), each JSON file the same way under its name, and any other file by the hash of its bytes.
/// </summary>
internal static class StoredState
{
    private const string PreferencesFile = "preferences.db";

    public static SortedDictionary<string, string> Read(string folder)
    {
        SortedDictionary<string, string> state = new(StringComparer.Ordinal);
        string preferences = Path.Combine(folder, PreferencesFile);
        if (File.Exists(preferences))
            ReadPreferences(preferences, state);

        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(folder, path).Replace('\\', '/');
            // Logs only grow, and say nothing of what the player owns.
            if (name.StartsWith(PreferencesFile, StringComparison.Ordinal) || name.EndsWith(".log", StringComparison.Ordinal)
                || name.EndsWith(".jsonl", StringComparison.Ordinal))
                continue;

            byte[] bytes = File.ReadAllBytes(path);
            if (name.EndsWith(".json", StringComparison.Ordinal) && TryParse(System.Text.Encoding.UTF8.GetString(bytes)) is { } node)
                Flatten($"file:{name}", node, state);
            else
                state[$"file:{name}"] = Convert.ToHexString(SHA256.HashData(bytes));
        }

        return state;
    }

    /// <summary>The balances under the player's save that are below zero.</summary>
    public static IEnumerable<string> NegativeBalances(IReadOnlyDictionary<string, string> state) =>
        state.Where(pair => pair.Key.Contains("/Currencies/", StringComparison.Ordinal)
                            && long.TryParse(pair.Value, out long balance) && balance < 0)
            .Select(pair => $"{pair.Key}={pair.Value}");

    // Opened for writing like the game would, so that a transaction the kill cut short is rolled back first.
    private static void ReadPreferences(string path, SortedDictionary<string, string> state)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadWrite };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            object value = reader.GetValue(1);
            if (value is string text && TryParse(text) is JsonObject or JsonArray)
                Flatten(key, TryParse(text)!, state);
            else
                state[key] = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        }
    }

    private static JsonNode? TryParse(string text)
    {
        if (text.Length == 0 || text[0] is not ('{' or '['))
            return null;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Flatten(string prefix, JsonNode? node, SortedDictionary<string, string> state)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, member) in members)
                    Flatten($"{prefix}/{name}", member, state);
                break;
            case JsonArray items:
                for (int i = 0; i < items.Count; i++)
                    Flatten($"{prefix}/{i}", items[i], state);
                state[$"{prefix}/#"] = items.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            default:
                state[prefix] = node?.ToJsonString() ?? "null";
                break;
        }
    }
}
