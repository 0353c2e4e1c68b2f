/*
 * Reads and edits the texts in the local database, deletes the stored copies of both databases and
 * logs a sample survival board. Lookups and edits need the connection that SetupDB opens, and
 * without it they do nothing. An edit first looks the key up, inserts a blank row if none is
 * found, then updates one column. Writes go through ExecuteNonQuery, which logs SQLite errors,
 * while errors in a lookup reach the caller.
 */
using Microsoft.Data.Sqlite;

namespace Drevik.Game.Meta.Leaderboards;

// Upkeep that the game itself never calls: the texts table of the local database, removing the copies, and a printout.
public sealed partial class LocalDB
{
    /// <summary>The language codes and the columns they write; no other column name ever reaches a statement.</summary>
    private static readonly Dictionary<string, string> LanguageColumns = new(StringComparer.Ordinal)
    {
        ["en"] = "en",
        ["zh-Hans"] = "zhHans",
        ["zh-Hant"] = "zhHant",
        ["fr"] = "fr",
        ["de"] = "de",
        ["it"] = "it",
        ["ja"] = "ja",
        ["ko"] = "ko",
        ["pt"] = "pt",
        ["ru"] = "ru",
        ["es"] = "es",
        ["sv"] = "sv",
        ["id"] = "id",
        ["description"] = "description",
    };

    /// <summary>
    /// Null means either that no connection is open or that no row has the key. The rows are walked
    /// one by one and compared ordinally, so "Play" does not find "play", and each call may read
    /// the whole table.
    /// </summary>
    public Localization? GetLocalizationForKey(string key)
    {
        if (localDB?.connection is not { } connection)
            return null;
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT * FROM Localization";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (string.Equals(Text(reader, "key"), key, StringComparison.Ordinal))
                return ReadLocalization(reader);
        }

        return null;
    }

    /// <summary>Sets one language's text of a key, adding the key first when the table lacks it.</summary>
    public void UpdateLocalization(string key, string language, string val)
    {
        if (localDB?.connection is not { } connection)
            return;
        if (GetLocalizationForKey(key) is null)
        {
            ExecuteNonQuery(
                connection,
                "INSERT INTO Localization (key, en, zhHans, zhHant, fr, de, it, ja, ko, pt, ru, es, sv, id, description, used_num) " +
                "VALUES ($key, '', '', '', '', '', '', '', '', '', '', '', '', '', '', 1)",
                ("$key", key));
            GetLocalizationForKey(key);
        }

        // A column name cannot be bound as a parameter, so it is spliced into the statement from
        // this table: "zh-Hans" becomes SET zhHans = $val. The text and the key stay bound.
        if (!LanguageColumns.TryGetValue(language, out var column))
        {
            EngineLog.Error("SQL error: no column for the language " + language);
            return;
        }

        ExecuteNonQuery(connection, $"UPDATE Localization SET {column} = $val WHERE key = $key", ("$val", val), ("$key", key));
    }

    /// <summary>Deletes both copies from the player's folder; the connections are closed first.</summary>
    public void ClearPersistent()
    {
        foreach (var db in new[] { localDB, playerDB })
        {
            // Connect turns pooling off, so disposing really releases the file; Windows refuses to
            // delete one that is still open.
            db?.connection?.Dispose();
            // With null here the other methods return early instead of using a disposed
            // connection, until SetupDB runs again.
            db?.connection = null;
            if (db?.persistentPath is { } path && File.Exists(path))
                File.Delete(path);
        }
    }

    public void SurvivalLeaderboardTest()
    {
        // A best of 1000 asks for the board from 980 to 1500.
        int best = QxPlayerData.bestSurvivalScore;
        EngineLog.Info("Best survival score:" + best);
        EngineLog.Info("My score:" + (best - 20));
        EngineLog.Info("My new score:" + (best + 500));
        EngineLog.Info("••• Leaderboard data: " + GetSurvivalLeaderboard(best - 20, best + 500));
    }

    private static Localization ReadLocalization(SqliteDataReader reader) => new()
    {
        key = Text(reader, "key"),
        en = Text(reader, "en"),
        zhHans = Text(reader, "zhHans"),
        zhHant = Text(reader, "zhHant"),
        fr = Text(reader, "fr"),
        de = Text(reader, "de"),
        it = Text(reader, "it"),
        ja = Text(reader, "ja"),
        ko = Text(reader, "ko"),
        pt = Text(reader, "pt"),
        ru = Text(reader, "ru"),
        es = Text(reader, "es"),
        sv = Text(reader, "sv"),
        id = Text(reader, "id"),
        description = Text(reader, "description"),
        used_num = reader.IsDBNull(reader.GetOrdinal("used_num")) ? 0 : reader.GetInt32(reader.GetOrdinal("used_num")),
    };

    /// <summary>
    /// GetString throws on NULL, so a NULL column is read as an empty text.
    /// </summary>
    private static string Text(SqliteDataReader reader, string column) =>
        reader.IsDBNull(reader.GetOrdinal(column)) ? "" : reader.GetString(reader.GetOrdinal(column));
}
