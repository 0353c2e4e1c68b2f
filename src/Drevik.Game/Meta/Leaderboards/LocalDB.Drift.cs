using Microsoft.Data.Sqlite;

namespace Drevik.Game.Meta.Leaderboards;

// The generated players' scores move a little each new day, so that the board looks alive.
public sealed partial class LocalDB
{
    /// <summary>Called by the day counter with the days since the last counted day.</summary>
    public void IncrementFakeScores(int days)
    {
        if (playerDB?.connection is not { } connection)
            return;
        int coins = QxPlayerData.totalCoinsEverCollected;
        int r = Dice.Range(0, 10);
        if (coins > 100_000)
        {
            EngineLog.Info("Drift of the rivals above 10,000, one in ten by id: " + r);
            Drift(connection, "score > 10000", 30_000, 10, r, null);
        }
        else
        {
            Drift(connection, "score < 10000", 3000, 10, r, null);
        }

        int place;
        try
        {
            place = CountAbove(connection, PlayerTable, coins) ?? 0;
        }
        catch (SqliteException e)
        {
            EngineLog.Warning("The world board cannot be read: " + e.Message);
            return;
        }

        if (place > 9)
            return;
        r = Dice.Range(0, 2);
        EngineLog.Info("Drift of the rivals near the player, one in two by id: " + r);
        Drift(connection, "score > $floor", 5000, 2, r, coins - 40_000);
        if (place > 3)
            return;

        foreach (var row in Top(connection, 5))
        {
            int x = Dice.Range(0, 5000 * Math.Max(days, 1));
            EngineLog.Info("increment top 5 player:" + row.id + " by " + x);
            ExecuteNonQuery(connection, "UPDATE Player SET score = score + $x WHERE id = $id", ("$x", x), ("$id", row.id));
        }
    }

    /// <summary>SQLite's codes for a disk that takes no writes: read-only, failing, or full.</summary>
    private static readonly int[] UnwritableCodes = [8, 10, 13];

    /// <summary>
    /// Runs a statement that returns no rows; an error is logged, never raised. A disk that takes no writes is only warned about:
    /// the boards play on from what they hold.
    /// </summary>
    public static void ExecuteNonQuery(SqliteConnection connection, string query, params (string Name, object Value)[] values)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = query;
            foreach (var (name, value) in values)
                command.Parameters.AddWithValue(name, value);
            command.ExecuteNonQuery();
        }
        catch (SqliteException e) when (UnwritableCodes.Contains(e.SqliteErrorCode))
        {
            EngineLog.Warning("The leaderboards cannot be written for now: " + e.Message);
        }
        catch (SqliteException e)
        {
            EngineLog.Error("SQL error: " + e.Message);
        }
    }

    /// <summary>
    /// Moves each chosen row by between -(spread - 1) and spread - 1: SQLite's RANDOM() is a signed 64-bit number, and its
    /// remainder keeps the sign.
    /// </summary>
    private static void Drift(SqliteConnection connection, string where, int spread, int modulo, int remainder, int? floor)
    {
        List<(string, object)> values = [("$spread", spread), ("$modulo", modulo), ("$remainder", remainder)];
        if (floor is { } value)
            values.Add(("$floor", value));
        ExecuteNonQuery(
            connection,
            $"UPDATE Player SET score = score + (RANDOM() % $spread) WHERE id % $modulo = $remainder AND {where}",
            [.. values]);
    }

    private static List<Player> Top(SqliteConnection connection, int count)
    {
        List<Player> rows = [];
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT * FROM Player ORDER BY score DESC LIMIT $count";
            command.Parameters.AddWithValue("$count", count);
            using var reader = command.ExecuteReader();
            while (reader.Read())
                rows.Add(Player.Read(reader));
        }
        catch (SqliteException e)
        {
            EngineLog.Warning("The world board cannot be read: " + e.Message);
        }

        return rows;
    }
}
