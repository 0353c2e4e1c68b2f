/*
 * Checks the local leaderboard databases, the text table and the number formats against a booted
 * game. A test calls Boot, then mostly swaps a table's rows for its own through Fixture, so that
 * places and indices can be worked out by hand. Run and Scalar go to the open connections
 * directly, both to set rows up and to read back what LocalDB wrote. A second Boot within a test
 * stands for a restart that finds the files and preferences the first one left. The tests of the
 * pure formulas and of the read-only file need no Boot.
 */
using System.Globalization;
using Drevik.Game.Meta.Leaderboards;
using Drevik.Game.Meta.WorldBoards;
using Microsoft.Data.Sqlite;

namespace Drevik.Game.Tests.Meta;

public sealed class LocalDBTests : BootedGameTest
{
    /// <summary>
    /// Looked up at each use, so a call after a second Boot goes to the instance set at that
    /// moment. It is null until a game has booted.
    /// </summary>
    private static LocalDB Db => LocalDB.instance!;

    [Fact]
    public void A_first_start_copies_both_databases_and_the_next_finds_them()
    {
        Boot();
        foreach (var file in new[] { LocalDB.localDBFileName, LocalDB.playerDBFileName })
        {
            foreach (var line in new[] { " was not in persistentPath, copy now!", " db loaded", ": bytes:", ": copied from " })
                Assert.Contains(Logged, entry => entry.Message.StartsWith(file + line, StringComparison.Ordinal));
        }

        Assert.True(Db.GetLeaderboard(5000, 6000).playerList.Count > 0);
        Assert.True(Db.GetSurvivalLeaderboard(100, 300).playerList.Count > 0);
        // The first start's lines must go, or its "copied from" entries would fail the check that
        // the second start copies nothing.
        Logged.Clear();

        Boot();
        foreach (var file in new[] { LocalDB.localDBFileName, LocalDB.playerDBFileName })
            Assert.Contains(Logged, entry => entry.Message.StartsWith(file + ": db was found in ", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("copied from", StringComparison.Ordinal));
    }

    [Fact]
    public void An_update_replaces_the_local_database_and_keeps_the_drifted_player_database()
    {
        Boot();
        // Leaves one mark in each database: a score no shipped row is likely to have, and an
        // emptied table. After the restart the score must still be there, while the emptied table
        // must be full again, which shows which file was replaced.
        Run(Db.playerDB!, "UPDATE Player SET score = 123456789 WHERE id = 7");
        Run(Db.localDB!, "DELETE FROM SurvivalPlayer");
        // A stored version other than the running one is what makes the next start count as an
        // update. It is flushed so that the restart reads it.
        Preferences.SetString(LocalDB.LastVersionKey, "0.0.1");
        Preferences.Flush();

        Boot();
        Assert.Equal(123456789, Scalar(Db.playerDB!, "SELECT score FROM Player WHERE id = 7"));
        Assert.True(Scalar(Db.localDB!, "SELECT COUNT(*) FROM SurvivalPlayer") > 0);
        Assert.Equal(AppInfo.Version, Preferences.GetString(LocalDB.LastVersionKey));
    }

    [Fact]
    public void A_copy_without_its_table_is_taken_again_and_a_board_that_cannot_be_read_comes_back_empty()
    {
        Boot();
        Run(Db.playerDB!, "DROP TABLE Player");

        // The query fails in this run: the board is empty, the game goes on.
        Assert.Empty(Db.GetLeaderboard(100, 200).playerList);
        // The place has a fallback of its own when the query fails: one past a million, where the
        // board falls back to an empty list.
        Assert.Equal(1_000_001, Db.GetLeaderboardPlace(100));

        Boot();
        Assert.Contains(Logged, entry => entry.Message.Contains("is missing", StringComparison.Ordinal));
        Assert.True(Db.GetLeaderboard(100, 200).playerList.Count > 0);
    }

    /// <summary>
    /// The extra place shrinks as the score grows and stops at 0: a score of 1 adds 199,993 places,
    /// 150,000 adds 60, and from 195,672 on nothing is added.
    /// </summary>
    [Theory]
    [InlineData(1, 199_993)]
    [InlineData(100_000, 1958)]
    [InlineData(150_000, 60)]
    [InlineData(195_672, 0)]
    [InlineData(300_000, 0)]
    public void A_beginner_on_the_world_board_is_pushed_far_down(int score, int extra) =>
        Assert.Equal(extra, LocalDB.WorldExtraPlace(score));

    /// <summary>
    /// Survival has a curve of its own, on a far smaller scale of scores: 0 adds 421,079 places,
    /// 500 still adds 628, and 891 adds none.
    /// </summary>
    [Theory]
    [InlineData(0, 421_079)]
    [InlineData(100, 134_243)]
    [InlineData(500, 628)]
    [InlineData(891, 0)]
    public void A_short_survival_run_is_pushed_far_down(int score, int extra) =>
        Assert.Equal(extra, LocalDB.SurvivalExtraPlace(score));

    [Fact]
    public void The_world_window_keeps_eight_rows_above_the_new_place_and_at_most_fifty_one()
    {
        Boot();
        Fixture(Db.playerDB!, LocalDB.PlayerTable, Enumerable.Range(1, 200).Select(k => 10 * k));

        // 100 rows above 1000, 20 above 1800: 12 rows skipped, 91 asked for, the first 51 kept.
        var data = Db.GetLeaderboard(1000, 1800);
        int extra = LocalDB.WorldExtraPlace(1000);
        // Before trimming, the old place has index 100 - 20 + 8 = 88. The 40 rows cut from the 91
        // are taken off it, which gives 48, while the new place keeps index 8 behind its eight
        // rows above.
        Assert.Equal((51, 48, 8), (data.playerList.Count, data.fromIndex, data.toIndex));
        // With 12 rows skipped the list starts at the 13th best, 2000 - 12 * 10 = 1880. The extra
        // place is reckoned from the old score, 1000, not from the new one.
        Assert.Equal((13 + extra, 1880), (data.playerList[0].place, data.playerList[0].score));

        // A worse new score counts as the old one.
        var same = Db.GetLeaderboard(5000, 3000);
        Assert.Equal(same.fromIndex, same.toIndex);

        // An old score below every row: the old place lies just past the list's end.
        var below = Db.GetLeaderboard(0, 1);
        Assert.Equal(below.playerList.Count, below.fromIndex);
        // The bare place is one more than the 200 rows above, with no extra place added, unlike
        // the places in the window.
        Assert.Equal(201, Db.GetLeaderboardPlace(0));
    }

    [Fact]
    public void The_survival_window_puts_the_players_best_run_among_the_rivals()
    {
        Boot();
        Fixture(Db.localDB!, LocalDB.SurvivalTable, [300, 250, 200, 150]);
        QxPlayerData.bestSurvivalScore = 220;

        var rows = Db.GetSurvivalLeaderboard(100, 100).playerList;
        int p = 1 + LocalDB.SurvivalExtraPlace(100);
        // All four rivals beat 100, so none is skipped and the list starts at place 1 plus the
        // extra. The player's 220 goes between 250 and 200, and the rivals below it each move down
        // one place.
        Assert.Equal([(300, p), (250, p + 1), (220, p + 2), (200, p + 3), (150, p + 4)], rows.Select(row => (row.score, row.place)));
        Assert.Equal((0, QxPlayerData.username), (rows[2].id, rows[2].username));

        // With no best run yet the comparison is a million, which no row here beats.
        QxPlayerData.bestSurvivalScore = 0;
        Assert.Equal(4, Db.GetSurvivalLeaderboard(100, 100).playerList.Count);
    }

    /// <summary>
    /// Each case gives a best run and the index its row should get, with -1 for no row. The rivals
    /// score 300, 250, 200 and 150, so 170 lands at 3 and 260 at 1.
    /// </summary>
    [Theory]
    [InlineData(170, 3)] // beaten by this run, still between two rivals
    [InlineData(260, 1)]
    [InlineData(400, -1)] // it would stand first in the window
    [InlineData(200, -1)] // next to a rival of the same score
    [InlineData(0, -1)] // no best run: compared as a million
    public void The_players_best_run_stands_strictly_between_two_rivals_and_leaves_the_indices_to_the_rivals(int best, int at)
    {
        Boot();
        Fixture(Db.localDB!, LocalDB.SurvivalTable, [300, 250, 200, 150]);
        QxPlayerData.bestSurvivalScore = best;

        var data = Db.GetSurvivalLeaderboard(100, 180);

        var rows = data.playerList;
        int p = 1 + LocalDB.SurvivalExtraPlace(180);
        // Fixture numbers its rivals from 1, so id 0 can belong to the player's own row alone.
        Assert.Equal(at, rows.FindIndex(row => row.id == 0));
        Assert.Equal(Enumerable.Range(p, rows.Count), rows.Select(row => row.place));
        // Four rivals beat 100 and three beat 180. The indices stay 4 and 3 whether or not the
        // player's row was added, so they count rivals and not list positions.
        Assert.Equal((4, 3), (data.fromIndex, data.toIndex));
    }

    [Fact]
    public void Without_a_best_run_the_own_row_carries_a_million_below_a_rival_scoring_more()
    {
        Boot();
        Fixture(Db.localDB!, LocalDB.SurvivalTable, [2_000_000, 300, 250]);
        QxPlayerData.bestSurvivalScore = 0;

        var rows = Db.GetSurvivalLeaderboard(100, 2_000_000).playerList;

        Assert.Equal([2_000_000, 1_000_000, 300, 250], rows.Select(row => row.score));
        Assert.Equal(QxPlayerData.username, rows[1].username);
    }

    [Fact]
    public void A_full_survival_window_holds_fifty_one_rivals_and_the_players_best_and_trims_by_the_rivals_read()
    {
        Boot();
        // Scores run from 1000 down to 5 in steps of 5, so 837 equals no rival and falls strictly
        // between 840 and 835.
        Fixture(Db.localDB!, LocalDB.SurvivalTable, Enumerable.Range(0, 200).Select(n => 1000 - (5 * n)));
        QxPlayerData.bestSurvivalScore = 837;

        var data = Db.GetSurvivalLeaderboard(400, 800);

        // 120 rivals score above 400 and 40 above 800: 91 rivals are read from the 33rd, scoring 840 down.
        Assert.Equal(52, data.playerList.Count);
        Assert.Equal((837, 0), (data.playerList[1].score, data.playerList[1].id));
        // The old place starts at 120 - 40 + 8 = 88 and loses the 40 rivals trimmed from the 91
        // read, giving 48. The player's own row makes the list 52 long but does not enter this
        // sum.
        Assert.Equal((120 - 40 + 8 + 51 - 91, 8), (data.fromIndex, data.toIndex));
    }

    [Fact]
    public void The_daily_drift_moves_only_the_rows_it_names()
    {
        Boot();
        Fixture(Db.playerDB!, LocalDB.PlayerTable, [200_000, 160_000, 140_000, 130_000, 120_000, 10_000, 10_000]);
        QxPlayerData.totalCoinsEverCollected = 150_000;

        Db.IncrementFakeScores(2);

        // Rows scoring exactly 10,000 are neither above it, nor near the player, nor among the best five.
        Assert.Equal(20_000, Scalar(Db.playerDB!, "SELECT SUM(score) FROM Player WHERE id > 5"));

        // The best five move by the day's jostle, the jostle near the player and the chase of a player in the top four.
        int[] before = [200_000, 160_000, 140_000, 130_000, 120_000];
        for (var id = 1; id <= 5; id++)
            Assert.InRange(Scalar(Db.playerDB!, $"SELECT score FROM Player WHERE id = {id}") - before[id - 1], -35_000, 45_000);
    }

    [Fact]
    public void A_new_day_drifts_the_rivals_and_reports_the_players_place()
    {
        Boot();
        int[] scores = [20_000, 15_000, 12_000, 11_000, 10_500, 10_000];
        Fixture(Db.playerDB!, LocalDB.PlayerTable, scores);
        QxPlayerData.totalCoinsEverCollected = 8500;
        // Days are counted from 31 October 2018. Setting the stored day two back makes the call
        // below see a new day and drift the scores.
        Preferences.SetInt("lastDay", (Clock.Now - new DateTime(2018, 10, 31)).Days - 2);

        QxAnalyticsManager.instance!.UpdateCurrentDay();

        // Six ahead of the player: only the jostle near the player moves them, by less than 5,000 either way.
        for (var id = 1; id <= scores.Length; id++)
            Assert.InRange(Scalar(Db.playerDB!, $"SELECT score FROM Player WHERE id = {id}") - scores[id - 1], -4999, 4999);
        // Compared with a fresh query and not with a fixed 7, because the jostle can take the
        // 10,000 row below the player's 8500.
        Assert.Equal(Db.GetLeaderboardPlace(8500), Preferences.GetInt("my_best_place"));
    }

    [Fact]
    public void The_texts_table_takes_new_keys_and_languages_by_a_fixed_list_of_columns()
    {
        Boot();
        // The key holds a quote and a DROP statement. The second call and the read only work if it
        // was stored as plain text and the table is still there.
        Db.UpdateLocalization("castle'; DROP TABLE Localization; --", "fr", "Château");
        Db.UpdateLocalization("castle'; DROP TABLE Localization; --", "zh-Hans", "城堡");

        var row = Db.GetLocalizationForKey("castle'; DROP TABLE Localization; --")!;
        Assert.Equal(("Château", "城堡", "", 1), (row.fr, row.zhHans, row.en, row.used_num));

        // A language without a column gives a logged SQL error instead of an exception, and the
        // table can be queried afterwards.
        Db.UpdateLocalization("castle'; DROP TABLE Localization; --", "xx", "?");
        ExpectError("SQL error");
        Assert.Null(Db.GetLocalizationForKey("missing"));

        Db.ClearPersistent();
        Assert.False(File.Exists(Path.Combine(DataFolder, LocalDB.localDBFileName)));
        Assert.False(File.Exists(Path.Combine(DataFolder, LocalDB.playerDBFileName)));
    }

    /// <summary>
    /// A rank ends in a space and is blank for 0, where a score reads "0". French groups its digits
    /// with a non-breaking space, so a plain one would not match.
    /// </summary>
    [Theory]
    [InlineData("EN", 1_234_567, "1,234,567 ", "1,234,567")]
    [InlineData("EN", 0, " ", "0")]
    [InlineData("EN", -1500, "-1,500 ", "-1,500")]
    [InlineData("DE", 1_234_567, "1.234.567 ", "1.234.567")]
    [InlineData("FR", 42_600, "42\u00a0600 ", "42\u00a0600")]
    [InlineData("ES", 999, "999 ", "999")]
    public void Ranks_and_scores_set_their_thousands_apart_as_the_language_does(string language, int value, string rank, string score)
    {
        try
        {
            Localization.SetLanguage(language);
            Assert.Equal((rank, score), (value.ToRank(), value.ToScore()));
        }
        finally
        {
            // The language is set statically and would carry over into later tests, so it goes
            // back to EN even when the assertion fails.
            Localization.SetLanguage("EN");
        }
    }

    [Fact]
    public void A_board_on_a_disk_that_takes_no_writes_warns_and_does_not_fail()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("drevik-board-").FullName, "board.db");
        // Without pooling, disposing the connection closes the file itself instead of keeping the
        // handle for reuse.
        using (var writable = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            writable.Open();
            LocalDB.ExecuteNonQuery(writable, "CREATE TABLE Player (id INTEGER, score INTEGER)");
        }

        using var readOnly = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        readOnly.Open();
        LocalDB.ExecuteNonQuery(readOnly, "UPDATE Player SET score = 1");

        // Exactly one entry of warning level or above may appear, and it must be a warning: the
        // refused write is neither thrown nor logged as an error.
        var warning = Assert.Single(Logged, entry => entry.Severity >= LogSeverity.Warning);
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        Assert.StartsWith("The leaderboards cannot be written for now", warning.Message, StringComparison.Ordinal);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>
    /// Empties the table and inserts one row per score, with ids from 1 in the order given. Tests
    /// rely on that order to find a rival by id, so the id matches the rank only when the scores
    /// are passed from high to low.
    /// </summary>
    private static void Fixture(LocalDB.DBInfo db, string table, IEnumerable<int> scores)
    {
        Run(db, $"DELETE FROM {table}");
        var id = 0;
        foreach (var score in scores)
        {
            id++;
            Run(db, string.Create(CultureInfo.InvariantCulture, $"INSERT INTO {table} (id, username, country, score) VALUES ({id}, 'Rival{id}', 'FR', {score})"));
        }
    }

    private static void Run(LocalDB.DBInfo db, string statement) => LocalDB.ExecuteNonQuery(db.connection!, statement);

    private static long Scalar(LocalDB.DBInfo db, string query)
    {
        using var command = db.connection!.CreateCommand();
        command.CommandText = query;
        // SQLite hands whole numbers back as 64-bit values. A query that finds no row gives 0
        // here, but a NULL result, such as SUM over no rows, throws.
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
