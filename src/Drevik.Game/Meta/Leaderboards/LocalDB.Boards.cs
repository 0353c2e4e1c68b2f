using Microsoft.Data.Sqlite;

namespace Drevik.Game.Meta.Leaderboards;

// The board windows, the player's place and the daily drift. Every value reaches SQLite as a parameter.
public sealed partial class LocalDB
{
    /// <summary>The most rows a window holds.</summary>
    public const int MaxRows = 51;

    /// <summary>The rows a window shows above the player's new place, at most.</summary>
    private const int RowsAbove = 8;

    /// <summary>The rows read past the player's old place.</summary>
    private const int RowsBelow = 3;

    /// <summary>The world board around a player whose lifetime score goes from one value to another; empty when it cannot be read.</summary>
    public LeaderboardData GetLeaderboard(int myScore, int myNewScore)
    {
        int s0 = myScore <= 0 ? 1 : myScore;
        return Guarded(playerDB, connection =>
        {
            var data = Window(connection, PlayerTable, s0, Math.Max(myNewScore, s0), out int offset, out var rows);
            int extra = WorldExtraPlace(s0);
            EngineLog.Info("extraPlace:" + extra);
            for (var k = 1; k <= Math.Min(rows.Count, MaxRows); k++)
                data.playerList.Add(WithPlace(rows[k - 1], offset + k + extra));
            Trim(data, rows.Count);
            return data;
        });
    }

    /// <summary>
    /// The survival board around a run's score, with the player's best run standing among the rivals as a row of its own
    /// where it falls strictly between two of them, never first in the window. The rivals below it stand a place lower,
    /// and the window's indices are those of the rivals read.
    /// </summary>
    public LeaderboardData GetSurvivalLeaderboard(int myScore, int myNewScore)
    {
        int s0 = Math.Max(myScore, 0), s1 = Math.Max(myNewScore, s0);
        return Guarded(localDB, connection =>
        {
            var data = Window(connection, SurvivalTable, s0, s1, out int offset, out var rows);
            int extra = SurvivalExtraPlace(s1);
            EngineLog.Info("extraPlace:" + extra);

            // Without a best run yet, the row stands only above a window of rivals scoring more than anyone can.
            int best = QxPlayerData.bestSurvivalScore == 0 ? 1_000_000 : QxPlayerData.bestSurvivalScore;
            bool inserted = false;
            for (var k = 1; k <= Math.Min(rows.Count, MaxRows); k++)
            {
                int place = offset + k + extra;
                if (k > 1 && !inserted && rows[k - 1].score < best && best < rows[k - 2].score)
                {
                    data.playerList.Add(new Player
                    {
                        score = best,
                        username = QxPlayerData.username,
                        country = PrivacyUtils.GetLocale(),
                        id = 0,
                        place = place,
                    });
                    inserted = true;
                }

                data.playerList.Add(WithPlace(rows[k - 1], place + (inserted ? 1 : 0)));
            }

            if (rows.Count >= MaxRows)
                data.fromIndex += MaxRows - rows.Count;
            return data;
        });
    }

    /// <summary>1 and the number of rivals with more; 1000001 when the count cannot be read.</summary>
    public int GetLeaderboardPlace(int myScore)
    {
        if (playerDB?.connection is not { } connection)
            return 1_000_001;
        try
        {
            return CountAbove(connection, PlayerTable, myScore) is { } above ? above + 1 : 1_000_001;
        }
        catch (SqliteException e)
        {
            EngineLog.Warning("The world board cannot be read: " + e.Message);
            return 1_000_001;
        }
    }

    /// <summary>A beginner's places are pushed far down, so that the first climbs are big ones.</summary>
    public static int WorldExtraPlace(int scoreBefore) =>
        scoreBefore <= 269_999 ? (int)MathF.Round(MathF.Pow(1f - (scoreBefore / 270_000f), 10f) * 200_000f) : 0;

    public static int SurvivalExtraPlace(int scoreAfter) =>
        scoreAfter < 1800 ? (int)MathF.Round(MathF.Pow(1f - (scoreAfter / 1800f), 20f) * 421_079f) : 0;

    private static LeaderboardData Window(
        SqliteConnection connection, string table, int s0, int s1, out int offset, out List<Player> rows)
    {
        int a = CountAbove(connection, table, s0) ?? 0, b = CountAbove(connection, table, s1) ?? 0;
        var data = new LeaderboardData();
        if (b < RowsAbove)
            (offset, data.fromIndex, data.toIndex) = (0, a, b);
        else
            (offset, data.fromIndex, data.toIndex) = (b - RowsAbove, a - b + RowsAbove, RowsAbove);

        rows = [];
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT * FROM {table} ORDER BY score DESC LIMIT $offset, $count";
        command.Parameters.AddWithValue("$offset", offset);
        command.Parameters.AddWithValue("$count", a - offset + RowsBelow);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            rows.Add(Player.Read(reader));
        return data;
    }

    /// <summary>An old place beyond the rows kept becomes the third row from the end of the trimmed list.</summary>
    private static void Trim(LeaderboardData data, int returned)
    {
        if (data.playerList.Count == MaxRows)
            data.fromIndex += MaxRows - returned;
    }

    /// <summary>The count of rows that score more, from the last row the count returns; none when it returns none.</summary>
    private static int? CountAbove(SqliteConnection connection, string table, int score)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT COUNT(*) as place FROM {table} WHERE {table}.Score > $score";
        command.Parameters.AddWithValue("$score", score);
        using var reader = command.ExecuteReader();
        LeaderboardPlace? last = null;
        while (reader.Read())
            last = new LeaderboardPlace { place = reader.GetInt32(0) };
        return last?.place;
    }

    private static Player WithPlace(Player row, int place)
    {
        row.place = place;
        return row;
    }

    private static LeaderboardData Guarded(DBInfo? db, Func<SqliteConnection, LeaderboardData> read)
    {
        if (db?.connection is not { } connection)
            return LeaderboardData.Empty;
        try
        {
            return read(connection);
        }
        catch (SqliteException e)
        {
            EngineLog.Warning(db.filename + ": the board cannot be read: " + e.Message);
            return LeaderboardData.Empty;
        }
    }
}
