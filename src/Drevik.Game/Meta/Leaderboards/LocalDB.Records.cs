using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Drevik.Game.Meta.Leaderboards;

// The rows and windows that the boards read, and the two files.
public sealed partial class LocalDB
{
    /// <summary>A generated player, or the player's own row; <see cref="place"/> is the rank shown, not a column.</summary>
    public sealed class Player
    {
        public int id;
        public string username = "";
        public string country = "";
        public int score;
        public int place;

        internal static Player Read(SqliteDataReader reader) => new()
        {
            id = reader.GetInt32(reader.GetOrdinal("id")),
            username = reader.IsDBNull(reader.GetOrdinal("username")) ? "" : reader.GetString(reader.GetOrdinal("username")),
            country = reader.IsDBNull(reader.GetOrdinal("country")) ? "" : reader.GetString(reader.GetOrdinal("country")),
            score = reader.GetInt32(reader.GetOrdinal("score")),
        };
    }

    public sealed class LeaderboardPlace
    {
        public int place;
    }

    /// <summary>The rows around the player, best first, and where the player stands before and after the level.</summary>
    public sealed class LeaderboardData
    {
        public List<Player> playerList = [];
        public int fromIndex;
        public int toIndex;

        public static LeaderboardData Empty => new();

        public override string ToString()
        {
            const string Rule = "-----------------------------------------------------------";
            var text = new StringBuilder();
            text.Append(CultureInfo.InvariantCulture, $"\nfromIndex: {fromIndex}--> toIndex: {toIndex}\n{Rule}");
            for (var i = 0; i < playerList.Count; i++)
            {
                var row = playerList[i];
                text.Append(CultureInfo.InvariantCulture,
                    $"\n {i}:  #{row.place.ToString("#,###", CultureInfo.InvariantCulture)}. {row.country} {row.username,-20} {MyExtensions.ToScore(row.score)}");
            }

            return text.Append('\n').Append(Rule).ToString();
        }
    }

    /// <summary>A row of the texts table, one field per column.</summary>
    public sealed class Localization
    {
        public string key = "", en = "", zhHans = "", zhHant = "", fr = "", de = "", it = "", ja = "", ko = "", pt = "", ru = "";
        public string es = "", sv = "", id = "", description = "";
        public int used_num;
    }

    /// <summary>One database: where the shipped copy is read, where the player's copy lives, and its connection.</summary>
    public sealed class DBInfo(string filename)
    {
        public string filename { get; } = filename;

        public string streamingPath { get; } = PackagedFolder + "/" + filename;

        /// <summary>None without a data folder, when the boards stay empty.</summary>
        public string? persistentPath { get; } = Runtime.Host.DataFolder is { } folder ? Path.Combine(folder, filename) : null;

        /// <summary>Set when the file was copied during this start.</summary>
        public bool isNew { get; internal set; }

        public SqliteConnection? connection { get; internal set; }
    }
}
