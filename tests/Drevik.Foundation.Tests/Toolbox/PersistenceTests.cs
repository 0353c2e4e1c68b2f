/*
 * Tests two ways to keep data: StorableState records, held as JSON text in the preferences, and an
 * older save written to a file in the data folder. The constructor restarts the engine on a
 * temporary folder for each test, and Dispose deletes it. Data that cannot be read must give plain
 * defaults and exactly one warning, while data that is merely missing gives defaults in silence.
 */
using System.Text;

namespace Drevik.Foundation.Tests.Toolbox;

public sealed class PersistenceTests : EngineTest
{
    private const string FileName = "player.data";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public PersistenceTests() => Restart(new Host { DataFolder = _folder.FullName });

    private string FilePath => Path.Combine(_folder.FullName, FileName);

    private int Warnings => Logged.Count(entry => entry.Severity == LogSeverity.Warning);

    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ARecordIsStoredWhenDisposedAndForgottenWhenCleared()
    {
        // The braces add to the list the field already holds. Dispose does the storing, and the
        // constructor of the next League does the loading.
        new League { Group = 3, Scores = { 7, 8 } }.Dispose();

        var loaded = new League();
        Assert.Equal("""{"Group":3,"Scores":[7,8],"Wins":{}}""", $"{loaded}");

        loaded.Clear();
        Assert.Equal(-1, new League().Group);
    }

    /// <summary>
    /// The third case has a valid Group and Wins ahead of the bad score, so values read before the
    /// failure must be dropped too.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"Group":3,"Wins":{"a":1},"Scores":[7,"eight"]}""")]
    [InlineData("""{"Group":3,"Scores":[7""")]
    public void AnUnreadableRecordLeavesExactlyTheDefaults(string stored)
    {
        Preferences.SetString(nameof(League), stored);

        Assert.Equal("""{"Group":-1,"Scores":[],"Wins":{}}""", $"{new League()}");
        Assert.Equal(1, Warnings);
    }

    [Fact]
    public void TheOldSaveSurvivesARoundTripAndMayBeMissing()
    {
        Assert.Equal(new OldSave(), Load());

        var save = new OldSave { Level = 41, Coins = -7, transferred = true };
        SerializationUtility.SaveToPersistentDataPath(FileName, save);
        // Bytes behind the end of the save must be ignored, without a warning.
        File.AppendAllText(FilePath, "the tail of a longer file");

        Assert.Equal(save, Load());
        Assert.Equal(0, Warnings);
    }

    [Theory]
    [InlineData("OldSave", "Hostile")]
    [InlineData("\u0008\u0001\u0008", "\u000b\u0001\u0008")]
    [InlineData("\u000b", "")]
    public void AnOldSaveOfAnotherClassOrShapeGivesDefaults(string original, string forged)
    {
        SerializationUtility.SaveToPersistentDataPath(FileName, new OldSave { Level = 41 });
        // Latin-1 maps each byte to one character and back, so the replacement changes only the
        // bytes meant. The first case alters the class name, the others the bytes around the data.
        File.WriteAllText(FilePath, File.ReadAllText(FilePath, Encoding.Latin1).Replace(original, forged), Encoding.Latin1);

        Assert.Equal(new OldSave(), Load());
        Assert.Equal(1, Warnings);
    }

    private static OldSave Load() => SerializationUtility.LoadFromPersistentDataPath<OldSave>(FileName);

    /// <summary>
    /// The name passed to the base is the preferences key, which is why a test can plant text under
    /// nameof(League).
    /// </summary>
    private sealed class League() : StorableState<League>(nameof(League))
    {
        public int Group = -1;
        public List<int> Scores = [];
        public Dictionary<string, int> Wins = [];
    }

    /// <summary>
    /// A record, so that Assert.Equal compares the values of fields and property alike.
    /// </summary>
    private sealed record OldSave
    {
        public int Level;
        public bool transferred;

        public int Coins { get; init; }
    }
}
