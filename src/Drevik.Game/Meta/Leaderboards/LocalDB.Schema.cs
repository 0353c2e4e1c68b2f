using Microsoft.Data.Sqlite;

namespace Drevik.Game.Meta.Leaderboards;

// The tables of both files, as the boards read them; the generator of the shipped files makes them with these.
public sealed partial class LocalDB
{
    /// <summary>A board's table of players: the world board in the player database, the survival board in the local one.</summary>
    public static void CreatePlayerTable(SqliteConnection connection, string table)
    {
        if (table is not (PlayerTable or SurvivalTable))
            throw new ArgumentException("Not a board's table: " + table, nameof(table));
        ExecuteNonQuery(connection, $"CREATE TABLE {table} (id INTEGER PRIMARY KEY, username TEXT NOT NULL, country TEXT NOT NULL, score INTEGER NOT NULL)");
        ExecuteNonQuery(connection, $"CREATE INDEX {table}_score ON {table} (score)");
    }

    /// <summary>The local database's texts, one column per language.</summary>
    public static void CreateLocalizationTable(SqliteConnection connection) => ExecuteNonQuery(
        connection,
        "CREATE TABLE Localization (key TEXT PRIMARY KEY, en TEXT, zhHans TEXT, zhHant TEXT, fr TEXT, de TEXT, it TEXT, ja TEXT, " +
        "ko TEXT, pt TEXT, ru TEXT, es TEXT, sv TEXT, id TEXT, description TEXT, used_num INTEGER)");
}
