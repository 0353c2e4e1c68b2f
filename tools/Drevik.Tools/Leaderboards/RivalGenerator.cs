using Microsoft.Data.Sqlite;

namespace Drevik.Tools.Leaderboards;

/// <summary>
/// Invents the rivals of the world boards: names from the game's nicknames, a country with a flag, and scores spread as
/// players' are, many low and a few very high. The same seed gives the same files.
/// </summary>
internal sealed class RivalGenerator(int seed, string nicknames, IReadOnlyList<string> countries)
{
    public const int DefaultSeed = 2027;

    /// <summary>Lifetime coins reach about 270,000 at the top; a survival run about 1,800.</summary>
    public const int WorldPlayers = 6000, WorldTop = 270_000, SurvivalPlayers = 4000, SurvivalTop = 1800;

    /// <summary>Rows that score nothing, so that a beginner's board has rivals below as well as above.</summary>
    public const int Beginners = 4;

    private readonly string[] _nicknames = nicknames.ReplaceLineEndings("\n").Trim('\n').Split('\n');

    public (int World, int Survival) Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        using (var player = Fresh(Path.Combine(folder, LocalDB.playerDBFileName)))
        {
            LocalDB.CreatePlayerTable(player, LocalDB.PlayerTable);
            Fill(player, LocalDB.PlayerTable, WorldPlayers, WorldTop, exponent: 3.2, random);
        }

        using (var local = Fresh(Path.Combine(folder, LocalDB.localDBFileName)))
        {
            LocalDB.CreatePlayerTable(local, LocalDB.SurvivalTable);
            Fill(local, LocalDB.SurvivalTable, SurvivalPlayers, SurvivalTop, exponent: 2.4, random);
            LocalDB.CreateLocalizationTable(local);
        }

        SqliteConnection.ClearAllPools();
        return (WorldPlayers, SurvivalPlayers);
    }

    /// <summary>Generated names, unique within a board: a nickname, with a number after it once it is taken.</summary>
    public IEnumerable<string> Names(Random random)
    {
        HashSet<string> used = new(StringComparer.Ordinal);
        while (true)
        {
            var name = _nicknames[random.Next(_nicknames.Length)];
            while (!used.Add(name))
                name = _nicknames[random.Next(_nicknames.Length)].TrimEnd("0123456789".ToCharArray()) + random.Next(10, 1000);
            yield return name;
        }
    }

    private void Fill(SqliteConnection connection, string table, int count, int top, double exponent, Random random)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.CommandText = $"INSERT INTO {table} (id, username, country, score) VALUES ($id, $username, $country, $score)";
        var (id, username, country, score) = (command.Parameters.Add("$id", SqliteType.Integer), command.Parameters.Add("$username", SqliteType.Text),
            command.Parameters.Add("$country", SqliteType.Text), command.Parameters.Add("$score", SqliteType.Integer));
        using var names = Names(random).GetEnumerator();
        for (var row = 1; row <= count; row++)
        {
            names.MoveNext();
            (id.Value, username.Value, country.Value) = (row, names.Current, countries[random.Next(countries.Count)]);
            score.Value = row <= Beginners ? 0 : (int)Math.Round(top * Math.Pow(random.NextDouble(), exponent));
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static SqliteConnection Fresh(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
