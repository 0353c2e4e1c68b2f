/*
 * Checks that preferences survive restarts, full disks, damaged stores and stores that refuse
 * writes. Most tests put values in through Preferences, stop or restart the engine, and tamper
 * with the file in between through Sql or plain file calls. They then compare two views:
 * Preferences, which answers for the running game, and OnDisk, which shows what was really saved.
 * Tests that replace the store file stop the engine first and start it again afterwards.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private readonly ScratchFolder _folder = new();

    /// <summary>
    /// The base constructor has already started an engine, so this restarts it on the same host but
    /// with the scratch folder.
    /// </summary>
    public PreferencesTests() => Restart(Runtime.Host with { DataFolder = _folder.Path });

    public override void Dispose()
    {
        // The engine has to stop before the folder that it works in is removed.
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        // As a key, this breaks any SQL that is pasted together instead of using parameters. Its
        // value "12" must come back as text although it looks like a number.
        const string Awkward = "it's \"12\"; DROP TABLE preferences; é";
        Preferences.SetInt("level", -7);
        Preferences.SetFloat("ratio", 2f);
        Preferences.SetFloat("lost", float.NaN);
        Preferences.SetString(Awkward, "12");
        Preferences.SetInt("gone", 1);
        // The frame saves "gone" first, so that the delete has to remove a stored row and not just
        // a pending change.
        RunFrames();
        Preferences.Delete("gone");
        string id = DeviceInfo.Id;
        Restart();

        Assert.Equal((-7, 2f), (Preferences.GetInt("level"), Preferences.GetFloat("ratio")));
        Assert.Equal("12", Preferences.GetString(Awkward));
        Assert.Equal(float.NaN, Preferences.GetFloat("lost"));
        // The key holds a float, so reading it as an int gives the caller's default of 5, not a
        // converted 2.
        Assert.Equal(5, Preferences.GetInt("ratio", 5));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Equal(id, DeviceInfo.Id);

        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.HasKey("level"));
    }

    [Fact]
    public void AFrameIsSavedWholeEvenWhenItFlushesHalfWay()
    {
        // Starts at -1 so that a handler that never ran cannot pass for an empty store.
        int savedHalfWay = -1;
        FrameLoop.BeforeUpdates += () =>
        {
            Preferences.SetInt("coins", 0);
            // A flush in the middle of a frame must not write yet: the disk holds 0 entries here
            // and both after the frame. Saving only coins would leave a state that the game never
            // finished.
            Preferences.Flush();
            savedHalfWay = OnDisk().Count;
            Preferences.SetInt("sword", 1);
        };
        RunFrames();

        Assert.Equal((0, 2), (savedHalfWay, OnDisk().Count));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndLosesNothingWhenThereIsRoomAgain()
    {
        // SQLite answers growth past its page limit with the same error as a full disk.
        Preferences.Store!.Execute("PRAGMA max_page_count = 2");
        Preferences.SetInt("coins", 3);
        Preferences.SetString("save", new string('x', 50_000));
        // The 6 seconds that are enough for a retry further down fit twice into these 12, so a
        // warning for each failed attempt would be counted more than once.
        RunSeconds(12f);

        Assert.Single(Logged, entry => entry.Severity == LogSeverity.Warning);
        // Even the small coins value is absent, because the changes are saved together or not at
        // all. Memory still has it.
        Assert.Empty(OnDisk());
        Assert.Equal(3, Preferences.GetInt("coins"));

        Preferences.Store.Execute("PRAGMA max_page_count = 1000");
        RunSeconds(6f);
        Assert.Equal(2, OnDisk().Count);
    }

    [Fact]
    public void EachDamagedStoreIsSetAsideAndTheGameGoesOn()
    {
        // The texts differ so that the last check can tell whether the second damaged store
        // overwrote the first one set aside.
        string[] damage = [new string('a', 5000), new string('b', 5000)];
        foreach (string text in damage)
        {
            Runtime.Stop();
            File.WriteAllText(_folder[PreferenceStore.FileName], text);
            Restart();
        }

        Preferences.SetInt("level", 1);
        Restart();

        Assert.Equal(1, Preferences.GetInt("level"));
        var setAside = _folder.Names.Where(name => name.Contains("damaged"));
        Assert.Equal(damage, setAside.Select(name => File.ReadAllText(_folder[name])));
    }

    [Fact]
    public void AStoreThatCannotBeWrittenIsStillReadAndWrittenOnceItCanBe()
    {
        Preferences.SetInt("level", 4);
        Runtime.Stop();

        // A folder where the journal goes: the store opens to read alone, as on a full disk.
        string journal = _folder[PreferenceStore.FileName + "-wal"];
        Directory.CreateDirectory(journal);
        Restart();
        Preferences.SetInt("coins", 9);
        RunSeconds(1f);

        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("cannot be written", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Error);

        Directory.Delete(journal);
        // Gives the running engine time to try again without a restart, now that the journal's
        // place is free.
        RunSeconds(6f);
        Runtime.Stop();
        // The casts unbox, so they fail unless each value comes back as exactly an int.
        Assert.Equal((4, 9), ((int)OnDisk()["level"], (int)OnDisk()["coins"]));
    }

    /// <summary>Ways a store can open yet refuse every write; each is set aside and the new one keeps what was read.</summary>
    [Theory]
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'no'); END")]
    [InlineData("ALTER TABLE preferences RENAME TO kept; CREATE VIEW preferences AS SELECT * FROM kept")]
    public void AStoreThatTakesNoWritesIsSetAsideKeepingWhatItHeld(string sabotage)
    {
        // No frame runs before the stop, so stopping must itself save the value.
        Preferences.SetInt("level", 4);
        Runtime.Stop();
        // Reading still works after either sabotage. The trigger aborts each insert, and SQLite
        // takes no inserts into a plain view, so the refusal shows only once something is written.
        Sql(sabotage);

        Restart();
        Preferences.SetInt("coins", 9);
        RunFrames();
        Runtime.Stop();

        Assert.Equal((4, 9), ((int)OnDisk()["level"], (int)OnDisk()["coins"]));
        Assert.Contains(_folder.Names, name => name.StartsWith(PreferenceStore.FileName + ".damaged", StringComparison.Ordinal));
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void ARowWithoutAKeyIsDroppedAndANumberTooWideIsSetAsideNotCutInATableThatIsReplaced()
    {
        Runtime.Stop();
        // This table lacks the usual guards, so it can hold a null key. 4294967297 is 2^32 + 1 and
        // would read as 1 if cut to 32 bits; instead level reads as 0 and the full number is kept
        // as text under level.damaged.
        Sql("DROP TABLE IF EXISTS preferences; CREATE TABLE preferences (key TEXT, value)",
            "INSERT INTO preferences VALUES (NULL, 1), ('level', 4294967297), ('coins', 7)");

        Restart();
        Assert.Equal((0, 7, "4294967297"), (Preferences.GetInt("level"), Preferences.GetInt("coins"), Preferences.GetString("level.damaged")));
        Assert.Contains(Logged, entry => entry.Message.Contains("without a key", StringComparison.Ordinal));
        Runtime.Stop();

        Assert.Equal(["coins", "level.damaged"], OnDisk().Keys.Order());
    }

    [Fact]
    public void SomethingOtherThanAFileInTheStoresPlaceStopsTheStartWithOneLine()
    {
        Runtime.Stop();
        string store = _folder[PreferenceStore.FileName];
        File.Delete(store);
        Directory.CreateDirectory(store);

        // Opened directly, since the engine is stopped and only the refusal matters here.
        var refused = Assert.Throws<DataFolderException>(() => Preferences.Open(_folder.Path));
        Assert.Contains("is a folder", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
    }

    private void Sql(params string[] statements)
    {
        // A pooled connection would keep the file open after it is disposed, in the way of the
        // engine's next start.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={_folder[PreferenceStore.FileName]};Pooling=False");
        connection.Open();
        foreach (string sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Opens a second store on the same folder, which fills the dictionary with what it reads, and
    /// closes it at once. It also works while the engine is running, as the tests that call it in
    /// mid-run rely on.
    /// </summary>
    private Dictionary<string, object> OnDisk()
    {
        Dictionary<string, object> values = [];
        PreferenceStore.Open(_folder.Path, values).Dispose();
        return values;
    }
}
